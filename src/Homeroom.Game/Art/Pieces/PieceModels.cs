/*
 * Maps a piece number to its finished model. The table holds a draw function and a gloss for each
 * number, wrapped in a Lazy, so loading the class draws nothing. Get forces the entry, which runs
 * PieceModel.Build once and hands the same model to later callers.
 */
namespace Homeroom.Game.Art;

/// <summary>The models of the collectible pieces by piece number, each built when it is first asked for.</summary>
public static class PieceModels
{
    private const float Matt = 0;
    private const float Satin = 0.2f;
    private const float Polished = 0.5f;

    /// <summary>
    /// The position in this list is the piece number, so inserting or moving an entry renumbers
    /// those after it.
    /// </summary>
    private static readonly Lazy<PieceModel>[] All =
    [
        Piece(StonePieces.Green, Polished),
        Piece(StonePieces.Red, Polished),
        Piece(FootwearPieces.IndoorShoe, Matt),
        Piece(MealPieces.EggSushi, Satin),
        Piece(StonePieces.Boulder, Matt),
        Piece(HouseholdPieces.ShogiKing, Satin),
        Piece(StationeryPieces.PencilCase, Satin),
        Piece(MealPieces.RiceBall, Matt),
        Piece(StationeryPieces.Ruler, Satin),
        Piece(StationeryPieces.Protractor, Satin),
        Piece(CleaningPieces.Duster, Matt),
        Piece(CleaningPieces.Broom, Matt),
        Piece(CleaningPieces.Dustpan, Satin),
        Piece(InstrumentPieces.Melodica, Satin),
        Piece(HouseholdPieces.TissueBox, Matt),
        Piece(StationeryPieces.Dictionary, Matt),
        Piece(HouseholdPieces.WoodenLid, Matt),
        Piece(HouseholdPieces.PotLid, Polished),
        Piece(StationeryPieces.Eraser, Matt),
        Piece(DrinkPieces.Bottle, Polished),
        Piece(MealPieces.Lobster, Polished),
        Piece(HouseholdPieces.Banknotes, Matt),
        Piece(DrinkPieces.BubbleTea, Polished),
        Piece(SweetPieces.Pancakes, Satin),
        Piece(SweetPieces.WholeCake, Satin),
        Piece(SweetPieces.Doughnut, Satin),
        Piece(InstrumentPieces.Tambourine, Satin),
        Piece(MealPieces.Hamburger, Satin),
        Piece(MalletPieces.Rainbow, Polished),
        Piece(MalletPieces.Bronze, Polished),
        Piece(MalletPieces.Silver, Polished),
        Piece(MalletPieces.Gold, Polished),
        Piece(NoodlePieces.Bowl, Satin),
        Piece(SweetPieces.TreeCake, Matt),
        Piece(NoodlePieces.Cup, Satin),
        Piece(FootwearPieces.Slipper, Satin),
    ];

    public static int Count => All.Length;

    /// <summary>
    /// Valid numbers run from 0 to Count - 1; others throw an IndexOutOfRangeException.
    /// </summary>
    public static PieceModel Get(int no) => All[no].Value;

    /// <summary>
    /// A Lazy made this way lets one thread build while others wait, and if the build throws, it
    /// rethrows that same exception on later calls.
    /// </summary>
    private static Lazy<PieceModel> Piece(Func<Atlas, Shape> draw, float gloss) =>
        new(() => PieceModel.Build(draw, gloss));

    /// <summary>
    /// Takes pieces that need no picture. Their atlas stays empty, so Build leaves the texture
    /// null.
    /// </summary>
    private static Lazy<PieceModel> Piece(Func<Shape> draw, float gloss) => Piece(_ => draw(), gloss);
}
