namespace Zelnora.Engine.Rendering;

/// <summary>
/// Composes the 64-bit <see cref="DrawCommand.SortKey"/> so that one sort of the draw list gives
/// the whole frame's order: every camera in turn (by depth), then the overlay canvases above all
/// of them. Keys are never negative; lower draws first, equal keys keep submission order.
/// <code>
/// bit 63        always 0
/// bit 62        0 = drawn by a camera, 1 = overlay canvas (above every camera)
///
/// camera keys (bit 62 = 0):
///   61..54  camera slot: the camera's place in this frame's depth order (0..255)
///   53..49  sorting layer value (0..31)
///   48..33  sorting order + 32768 (the order is clamped to a 16-bit signed range)
///   32..1   distance from the camera, inverted so that farther draws first
///   0       1 for renderers; 0 for the camera's own clear and clip commands, so they go first
///
/// overlay keys (bit 62 = 1):
///   61..57  sorting layer value of the canvas (0..31)
///   56..41  canvas sort order + 32768
///   40..0   depth index: the element's place in the canvas's drawing order
/// </code>
/// </summary>
public static class SortKeys
{
    public const long OverlayBit = 1L << 62;
    public const int MaxCameraSlot = 255;
    public const int MaxLayer = 31;
    public const long MaxOverlayDepthIndex = (1L << 41) - 1;

    private const int CameraShift = 54;
    private const int LayerShift = 49;
    private const int OrderShift = 33;
    private const int DistanceShift = 1;
    private const int OverlayLayerShift = 57;
    private const int OverlayOrderShift = 41;

    /// <summary>A renderer seen by the camera in the given slot (see <see cref="Camera.SortSlot"/>).</summary>
    public static long World(int cameraSlot, int layer, int order, float distance) =>
        CameraStart(cameraSlot)
        | ((long)Math.Clamp(layer, 0, MaxLayer) << LayerShift)
        | ((long)Order16(order) << OrderShift)
        | ((long)FarFirst(distance) << DistanceShift)
        | 1L;

    /// <summary>The lowest key of a camera: its viewport clip and clear quad.</summary>
    public static long CameraStart(int cameraSlot) => (long)Math.Clamp(cameraSlot, 0, MaxCameraSlot) << CameraShift;

    /// <summary>The highest key of a camera: the end of its viewport clip.</summary>
    public static long CameraEnd(int cameraSlot) => CameraStart(cameraSlot) | ((1L << CameraShift) - 1);

    /// <summary>An element of a screen-overlay canvas; above everything any camera draws.</summary>
    public static long Overlay(int canvasSortOrder, long depthIndex, int layer = 0) =>
        OverlayBit
        | ((long)Math.Clamp(layer, 0, MaxLayer) << OverlayLayerShift)
        | ((long)Order16(canvasSortOrder) << OverlayOrderShift)
        | Math.Clamp(depthIndex, 0, MaxOverlayDepthIndex);

    public static bool IsOverlay(long key) => (key & OverlayBit) != 0;

    /// <summary>The camera slot a camera key belongs to.</summary>
    public static int CameraSlotOf(long key) => (int)((key >> CameraShift) & MaxCameraSlot);

    private static int Order16(int order) => Math.Clamp(order, short.MinValue, short.MaxValue) - short.MinValue;

    /// <summary>Maps a distance to 32 bits that grow as the distance shrinks (farther first).</summary>
    internal static uint FarFirst(float distance)
    {
        if (float.IsNaN(distance) || distance == 0f) distance = 0f; // one key for +0 and -0
        var bits = BitConverter.SingleToUInt32Bits(distance);
        // IEEE floats order like sign-magnitude integers: flip negatives whole, set the sign of positives.
        var ascending = (bits & 0x8000_0000u) != 0 ? ~bits : bits | 0x8000_0000u;
        return ~ascending;
    }
}
