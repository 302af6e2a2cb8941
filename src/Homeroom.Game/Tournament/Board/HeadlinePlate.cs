/*
 * Show sets a ribbon's text, outline and picture from a name and its level, then widens the ribbon
 * and shifts the ball to suit the name's length.
 */
using Homeroom.Game.Art;
using Homeroom.Game.Save;

namespace Homeroom.Game.Tournament;

/// <summary>A level's name on a ribbon of its colour, which grows with the name.</summary>
public sealed class HeadlinePlate : Component
{
    private const float FontSize = 40;
    private const int ShortestName = 4;
    private const float ShortestWidth = 376;
    private const float BallX = -92;

    private readonly SlicedSprite headLineBack = Ui.Sliced("underlay44", ShortestWidth, 104);
    private readonly Sprite headLineBall = Ui.Image("tournament_stone", 60);
    private readonly Label headLineText = Ui.Heading("", FontSize).At(28, 11);

    public HeadlinePlate() => this.With(headLineBack, headLineBall, headLineText);

    public void Show(string name, TournamentType level)
    {
        // Names of up to 4 characters add nothing; one of 6 adds 80, for a width of 456.
        var extra = FontSize * Math.Max(0, name.Length - ShortestName);
        headLineText.Text = name;
        headLineText.Outline = Ui.OutlineFor(FontSize, Palette.Deep(level.Color));
        headLineBack.PictureName = level.HeadlinePicture;
        headLineBack.Size = headLineBack.Size with { X = ShortestWidth + extra };
        // Half the extra width falls on each side, so 80 more moves the ball from -92 to -132.
        headLineBall.At(BallX - extra / 2, 12);
    }
}
