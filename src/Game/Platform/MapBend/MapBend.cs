using System.Numerics;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;

namespace Zelnora.Platform.MapBend;

/// <summary>
/// The paper map as a strip of thin vertical slices whose two ends are rolled up by the
/// <see cref="BendModifier"/>s on the same object. The picture is drawn by this object's own
/// mesh; a second mesh on the child "Underside" carries the blank paper: the margins beyond the
/// picture and the back of the paper, which is what a roll shows of itself. Slices are bent again
/// only when a bend has moved, into arrays kept from the start, so a frame without a change costs
/// nothing and a changed one allocates nothing.
/// </summary>
public sealed class MapBend : Component
{
    public const string UndersideName = "Underside";

    /// <summary>Width and height of the picture in mesh-local units.</summary>
    public float pictureWidth = 40f;
    public float height = 10f;

    /// <summary>Blank paper beyond each end of the picture, so the rolls still hold some when an end city is in the middle.</summary>
    public float leader = 6f;

    public int pictureSlices = 384;
    public int leaderSlices = 64;

    /// <summary>The front of the blank margins.</summary>
    public Color paperColor = new(0.953f, 0.890f, 0.765f);

    /// <summary>The back of the paper, seen on the rolls.</summary>
    public Color undersideColor = new(0.89f, 0.80f, 0.64f);

    /// <summary>How dark the paper gets under a roll and in the turn of the curl (0 none, 1 black).</summary>
    public float shadowStrength = 0.32f;

    private readonly List<BendModifier> _bends = new(2);
    private int[] _seenVersions = [];
    private float[] _columnX = [];
    private float[] _angle = [];
    private float[] _shade = [];
    private int[] _bendOf = [];

    private Mesh? _picture;
    private Mesh? _paper;
    private Vector3[] _pictureVerts = [];
    private Color[] _pictureColors = [];
    private Vector3[] _paperVerts = [];
    private Color[] _paperColors = [];
    private int[] _paperTris = [];
    private bool _dirty = true;

    /// <summary>The bends in use: those on this object, found when it starts (or by <see cref="RefreshBends"/>).</summary>
    public IReadOnlyList<BendModifier> bends => _bends;

    public Mesh? PictureMesh => _picture;
    public Mesh? PaperMesh => _paper;
    public MeshRenderer? PictureRenderer { get; private set; }
    public MeshRenderer? PaperRenderer { get; private set; }

    /// <summary>Counts the times the slices were bent again (a look into the per-frame cost).</summary>
    public int RebuildCount { get; private set; }

    /// <summary>The whole paper, margins included.</summary>
    public float TotalWidth => pictureWidth + 2f * leader;

    private int Columns => 2 * leaderSlices + pictureSlices + 1;

    protected override void Awake() => Build();

    protected override void Start()
    {
        RefreshBends();
        Rebuild();
    }

    protected override void LateUpdate()
    {
        if (_dirty || BendsMoved()) Rebuild();
    }

    /// <summary>Takes the bends on this object again (after one was added or removed).</summary>
    public void RefreshBends()
    {
        _bends.Clear();
        _bends.AddRange(GetComponents<BendModifier>());
        _seenVersions = new int[_bends.Count];
        _dirty = true;
    }

    /// <summary>Asks for the slices to be laid again at the end of the frame (after a size or colour change).</summary>
    public void MarkDirty() => _dirty = true;

    /// <summary>(Re)creates the meshes and renderers for the current sizes.</summary>
    public void Build()
    {
        pictureSlices = Math.Max(1, pictureSlices);
        leaderSlices = Math.Max(0, leaderSlices);
        var columns = Columns;
        _columnX = new float[columns];
        _angle = new float[columns];
        _shade = new float[columns];
        _bendOf = new int[columns];
        var left = -TotalWidth * 0.5f;
        var half = pictureWidth * 0.5f;
        for (var i = 0; i < columns; i++)
        {
            _columnX[i] = i <= leaderSlices
                ? leaderSlices == 0 ? -half : left + leader * i / leaderSlices
                : i <= leaderSlices + pictureSlices
                    ? -half + pictureWidth * (i - leaderSlices) / pictureSlices
                    : half + leader * (i - leaderSlices - pictureSlices) / leaderSlices;
        }

        PictureRenderer = GetComponent<MeshRenderer>() ?? AddComponent<MeshRenderer>();
        var pictureFilter = GetComponent<MeshFilter>() ?? AddComponent<MeshFilter>();
        _picture = BuildPicture();
        pictureFilter.sharedMesh = _picture;

        var underside = transform.Find(UndersideName)?.gameObject;
        if (underside == null)
        {
            underside = new GameObject(UndersideName);
            underside.transform.SetParent(transform, false);
        }
        underside.layer = gameObject.layer;
        PaperRenderer = underside.GetComponent<MeshRenderer>() ?? underside.AddComponent<MeshRenderer>();
        PaperRenderer.sortingLayerID = PictureRenderer.sortingLayerID;
        PaperRenderer.sortingOrder = PictureRenderer.sortingOrder + 1;
        var paperFilter = underside.GetComponent<MeshFilter>() ?? underside.AddComponent<MeshFilter>();
        _paper = BuildPaper();
        paperFilter.sharedMesh = _paper;
        _dirty = true;
    }

    private Mesh BuildPicture()
    {
        var n = pictureSlices + 1;
        _pictureVerts = new Vector3[2 * n];
        _pictureColors = new Color[2 * n];
        var uv = new Vector2[2 * n];
        var tris = new int[pictureSlices * 6];
        for (var i = 0; i < n; i++)
        {
            var u = (float)i / pictureSlices;
            uv[2 * i] = new Vector2(u, 0f);
            uv[2 * i + 1] = new Vector2(u, 1f);
        }
        for (var i = 0; i < pictureSlices; i++) Quad(tris, i * 6, 2 * i);
        return new Mesh("map-picture") { vertices = _pictureVerts, uv = uv, colors = _pictureColors, triangles = tris };
    }

    private Mesh BuildPaper()
    {
        var columns = Columns;
        // Front vertices first, back vertices after: a column's two faces are shaded apart.
        _paperVerts = new Vector3[4 * columns];
        _paperColors = new Color[4 * columns];
        // Room for every margin slice's front and every slice's back; what is not drawn this time
        // is filled with empty triangles so the array never changes size.
        _paperTris = new int[(2 * leaderSlices + columns - 1) * 6];
        return new Mesh("map-paper") { vertices = _paperVerts, uv = new Vector2[4 * columns], colors = _paperColors, triangles = _paperTris };
    }

    private static void Quad(int[] tris, int at, int v)
    {
        tris[at] = v;
        tris[at + 1] = v + 2;
        tris[at + 2] = v + 3;
        tris[at + 3] = v;
        tris[at + 4] = v + 3;
        tris[at + 5] = v + 1;
    }

    private bool BendsMoved()
    {
        for (var i = 0; i < _bends.Count; i++)
            if (_bends[i].Version != _seenVersions[i]) return true;
        return false;
    }

    /// <summary>Lays every slice again from the bends as they are now.</summary>
    public void Rebuild()
    {
        if (_picture == null || _paper == null) Build();
        if (_picture is not { } picture || _paper is not { } paper) return;
        for (var i = 0; i < _bends.Count; i++) _seenVersions[i] = _bends[i].Version;
        _dirty = false;
        RebuildCount++;

        var columns = Columns;
        var y0 = -height * 0.5f;
        var y1 = height * 0.5f;
        for (var i = 0; i < columns; i++)
        {
            var x = _columnX[i];
            var bend = Deepest(x);
            Vector3 p;
            if (bend >= 0)
            {
                p = _bends[bend].Curve.Apply(x, 0f, out var angle);
                _angle[i] = angle;
            }
            else
            {
                p = new Vector3(x, 0f, 0f);
                _angle[i] = 0f;
            }
            _bendOf[i] = bend;
            _shade[i] = bend >= 0 ? FrontShade(_angle[i]) : ShadowNear(x);
            var front = new Color(_shade[i], _shade[i], _shade[i]);
            var lo = new Vector3(p.X, y0, p.Z);
            var hi = new Vector3(p.X, y1, p.Z);

            var pi = i - leaderSlices;
            if (pi >= 0 && pi <= pictureSlices)
            {
                _pictureVerts[2 * pi] = lo;
                _pictureVerts[2 * pi + 1] = hi;
                _pictureColors[2 * pi] = _pictureColors[2 * pi + 1] = front;
            }
            _paperVerts[2 * i] = lo;
            _paperVerts[2 * i + 1] = hi;
            _paperColors[2 * i] = _paperColors[2 * i + 1] = paperColor * front;
            var b = 2 * (columns + i);
            _paperVerts[b] = lo;
            _paperVerts[b + 1] = hi;
            var back = undersideColor * (BackShade(_angle[i], bend) * Fibre(i));
            back.a = 1f;
            _paperColors[b] = _paperColors[b + 1] = back;
        }
        WritePaperTriangles(columns);
        picture.MarkModified();
        paper.MarkModified();
    }

    private void WritePaperTriangles(int columns)
    {
        var at = 0;
        // The blank margins' fronts, then the backs: a roll's back is nearer the viewer than
        // anything under it, so it is drawn last.
        for (var i = 0; i < leaderSlices; i++, at += 6) Quad(_paperTris, at, 2 * i);
        for (var i = leaderSlices + pictureSlices; i < columns - 1; i++, at += 6) Quad(_paperTris, at, 2 * i);
        for (var i = 0; i < columns - 1; i++)
        {
            if (!FacesViewer(i) && !FacesViewer(i + 1)) continue;
            Quad(_paperTris, at, 2 * (columns + i));
            at += 6;
        }
        Array.Clear(_paperTris, at, _paperTris.Length - at);
    }

    // The back shows on the half of the roll towards the viewer, where the paper has turned
    // between a quarter and three quarters of a round.
    private bool FacesViewer(int column) => _bendOf[column] >= 0 && MathF.Cos(_angle[column]) < 0.02f;

    /// <summary>The bend that has taken a flat x furthest, or −1 when it is on the flat part.</summary>
    private int Deepest(float x)
    {
        var best = -1;
        var most = 0f;
        for (var i = 0; i < _bends.Count; i++)
        {
            var past = _bends[i].Curve.Past(x);
            if (past > most) { most = past; best = i; }
        }
        return best;
    }

    // The map side darkens as it turns up into the roll.
    private float FrontShade(float angle) => 1f - shadowStrength * 1.4f * (1f - MathF.Max(0f, MathF.Cos(angle)));

    // The back is lit from the front: brightest along the top of the roll, darker at its edges and
    // darkest on the side that turns in towards the flat map.
    private float BackShade(float angle, int bend)
    {
        if (bend < 0) return 1f;
        var facing = MathF.Max(0f, -MathF.Cos(angle));
        var inward = MathF.Max(0f, -MathF.Sin(angle));
        return (1f - shadowStrength * 1.3f * (1f - MathF.Pow(facing, 0.8f))) * (1f - shadowStrength * 0.5f * inward);
    }

    // The roll lifts off the table and shades the paper just before it.
    private float ShadowNear(float x)
    {
        var shade = 1f;
        for (var i = 0; i < _bends.Count; i++)
        {
            var curve = _bends[i].Curve;
            var before = -(float)curve.Side * (x - curve.BendPoint);
            if (before < 0f) continue;
            var reach = curve.Radius * 1.9f;
            if (before >= reach) continue;
            var t = before <= curve.Radius ? 0f : (before - curve.Radius) / (reach - curve.Radius);
            var s = 1f - shadowStrength * (1f - t * t * (3f - 2f * t));
            shade = MathF.Min(shade, s);
        }
        return shade;
    }

    // Faint streaks along the roll, as paper fibres catch the light.
    private static float Fibre(int column)
    {
        var h = (uint)column * 2654435761u;
        h ^= h >> 13;
        return 0.975f + 0.05f * (h & 0xFF) / 255f;
    }
}
