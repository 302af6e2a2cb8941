/*
 * Turns the layer names into bits of a mask, beside constants for the tag, layer and material
 * names. A name goes through ConvertLayerNo, which finds its position in NamedLayers and adds
 * FirstNamedLayer; ConvertLayerMask shifts a single bit by that number, and IsLayer compares a
 * given mask with the result. The UI layer alone takes its number from LayerMask.Ui, not from the
 * array.
 */
namespace Homeroom.Game.Save;

// The names that nodes carry as tags, layers and materials.
public static partial class GameDataParams
{
    public const string TAG_BALL = "Ball";
    public const string TAG_BALL_CLONE = "BallClone";
    public const string TAG_GOAL = "Goal";
    public const string TAG_NET = "Net";
    public const string TAG_WALL = "Wall";
    public const string TAG_DESK = "Desk";
    public const string TAG_FLOOR = "Floor";
    public const string TAG_TARGET = "Target";
    public const string TAG_OBJECT = "Object";
    public const string TAG_RACKET = "Racket";
    public const string TAG_DROP_CHECK = "DropCheck";
    public const string TAG_RALLY_OBJECT = "RallyObject";
    public const string TAG_OUTER_OBJECT = "OuterObject";
    public const string TAG_UNDER_NET = "UnderNet";

    public const string LAYER_UI = "UI";
    public const string LAYER_BALL = "Ball";
    public const string LAYER_FLOOR = "Floor";
    public const string LAYER_CHECK_COLLIDER = "CheckCollider";
    public const string LAYER_OBJECT = "Object";
    public const string LAYER_CHECK_TOUCH_POS = "CheckTouchPos";
    public const string LAYER_BALL_CLONE = "BallClone";

    public const string N_MESH_SKETCHBOK = "sketchbok";
    public const string N_MATE_NOTE = "Note";
    public const string N_MATE_DESKPAD = "Deskpad";
    public const string N_MATE_PROTRACTOR = "Protractor";
    public const string N_MATE_PENCASE = "PenCase";
    public const string N_MATE_RULER = "Ruler";

    // The named layers keep clear of the low numbers, which single screens use for cameras of their own.
    private const int FirstNamedLayer = 24;

    /// <summary>
    /// The order sets the bits: Ball is 24, Floor 25, up to BallClone at 29. Reordering moves
    /// layers to other bits, and only 30 and 31 are left, since a 32-bit shift wraps past 31.
    /// </summary>
    private static readonly string[] NamedLayers =
    [
        LAYER_BALL,
        LAYER_FLOOR,
        LAYER_CHECK_COLLIDER,
        LAYER_OBJECT,
        LAYER_CHECK_TOUCH_POS,
        LAYER_BALL_CLONE,
    ];

    /// <summary>The bit that stands for a named layer in a <see cref="LayerMask"/>.</summary>
    public static int ConvertLayerNo(string layerName) =>
        layerName == LAYER_UI ? BitOperations.Log2(LayerMask.Ui.Bits)
        : Array.IndexOf(NamedLayers, layerName) is >= 0 and var index ? FirstNamedLayer + index
        : throw new ArgumentException($"There is no layer named {layerName}.", nameof(layerName));

    /// <summary>
    /// LAYER_OBJECT is at index 3, so it gives 1u &lt;&lt; 27. A name that is not in the array
    /// throws from ConvertLayerNo.
    /// </summary>
    public static LayerMask ConvertLayerMask(string layerName) => new(1u << ConvertLayerNo(layerName));

    /// <summary>
    /// Compares the whole mask instead of testing one bit, so a mask that combines Ball with Floor
    /// matches neither name.
    /// </summary>
    public static bool IsLayer(LayerMask layer, string layerName) => layer == ConvertLayerMask(layerName);
}
