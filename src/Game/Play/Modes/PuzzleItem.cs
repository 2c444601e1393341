using System.Numerics;
using KIVO.Core;
using Zelnora.Engine;
using Zelnora.Engine.Rendering;
using Zelnora.Engine.Tweening;

namespace Zelnora.Logic.Gameplay;

/// <summary>
/// A piece of the puzzle: picked up it follows the finger; let go within a world unit of its
/// place it snaps in, its edge burns bright and cools, and it scores.
/// </summary>
public class PuzzleItem : LevelItem
{
    public const string NoTargetLine = "targetGameObject isn NULL";
    public const string NoGameLine = "HEYYYYYY :(((((";
    public const string DestSuffix = "_Dest";
    public const string EdgeEffect = "burn-edge";
    public const string EdgeParameter = "_Strength";

    /// <summary>World distance from its place within which a dropped piece snaps in.</summary>
    public const float SnapDistance = 1f;

    public const int LooseOrder = 0;
    public const int HeldOrder = 400;
    public const int FixedOrder = -10;

    private const float EdgeStart = 4f;
    private const float EdgeEnd = 0.01f;
    private const float EdgeSeconds = 0.5f;

    public GameObject? targetGameObject;
    public bool _bMatched;
    private bool _gliding;
    public PuzzleGame? _puzzleGame;
    public SpriteRenderer? _renderer;

    /// <summary>The dark rim under a loose piece that sets it off from the picture behind; gone once placed.</summary>
    public SpriteRenderer? _rim;

    /// <summary>The burning edge of the piece's picture, off until the piece is placed.</summary>
    public Material? edgeColor;

    protected override void Awake()
    {
        base.Awake();
        Dragable = true;
        KeepInView = true;
        ItemScore = PuzzleSetting.ItemScore;
        _renderer ??= GetComponent<SpriteRenderer>();
        if (targetGameObject == null)
        {
            Log(LogLevel.Warning, NoTargetLine);
            targetGameObject = GameObject.Find(name + DestSuffix);
        }
        _puzzleGame = transform.parent?.parent?.GetComponent<PuzzleGame>();
        if (_puzzleGame == null) Log(LogLevel.Warning, NoGameLine);
        edgeColor ??= new Material(EdgeEffect);
        if (_renderer != null) _renderer.sharedMaterial = null;
    }

    private PuzzleGame? Game => _puzzleGame ??= IPlayHost.Current?.levelManager?.CurrentLevel as PuzzleGame;

    public bool IsMatched() => _bMatched;

    public override void FingerDownHandler()
    {
        var game = Game;
        if (_bMatched || _gliding || game == null || game.dragging || game.IsFinishing) return;
        game.StartDrag();
        Selected = true;
        SetOrder(HeldOrder);
        base.FingerDownHandler();
    }

    public override void FingerUpHandler()
    {
        // Only the piece that was picked up is let go: a finger lifted over a loose piece leaves it be.
        if (!Selected) return;
        Selected = false;
        Game?.StopDrag();
        if (!_bMatched) SetOrder(LooseOrder);
        if (!_bMatched && targetGameObject != null && Vector3.Distance(transform.position, targetGameObject.transform.position) <= SnapDistance)
            Matched();
    }

    /// <summary>In place: the edge burns, the combo rises, a floating score, and the piece settles.</summary>
    public void Matched()
    {
        if (_bMatched) return;
        _bMatched = true;
        Selected = false;
        if (_renderer != null && edgeColor != null)
        {
            edgeColor.SetFloat(EdgeParameter, EdgeStart);
            _renderer.sharedMaterial = edgeColor;
        }
        BurnEdgeColor();
        MatchRewards();
        FixItem();
    }

    public void BurnEdgeColor()
    {
        if (edgeColor == null) return;
        var material = edgeColor;
        Tween.To(() => material.GetFloat(EdgeParameter), v => material.SetFloat(EdgeParameter, v), EdgeEnd, EdgeSeconds)
            .SetTarget(this)
            .OnComplete(() =>
            {
                if (_renderer != null && Alive(_renderer)) _renderer.sharedMaterial = null;
            });
    }

    public void MatchRewards() => MiniGame.ShowScore(transform.position, ItemScore);

    public void FixItem()
    {
        if (targetGameObject != null) transform.position = targetGameObject.transform.position;
        SetOrder(FixedOrder);
        if (_rim != null) _rim.enabled = false;
        Game?.ItemFixed(this);
    }

    private void SetOrder(int order)
    {
        if (_renderer != null) _renderer.sortingOrder = order;
        if (_rim != null) _rim.sortingOrder = order - 1;
    }

    /// <summary>The hint: the piece glides to its place and snaps in as if dropped there.</summary>
    public void HintMatchMe()
    {
        if (_bMatched || targetGameObject == null) return;
        if (Selected) Game?.StopDrag();
        Selected = false;
        _gliding = true;
        SetOrder(HeldOrder);
        transform.DOMove(targetGameObject.transform.position, PuzzleSetting.HintMoveTime).SetEase(Ease.OutQuart).SetTarget(this).OnComplete(() =>
        {
            _gliding = false;
            Matched();
        });
    }
}
