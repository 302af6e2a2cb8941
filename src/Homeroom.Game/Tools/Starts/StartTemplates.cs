/*
 * Builds the nodes for both starts and hands them to the components that animate them. List order
 * matters in each: the countdown reads its numbers from last to first, and the starter picks a
 * call by its index.
 */
using Homeroom.Game.Art;

namespace Homeroom.Game.Tools;

/// <summary>The two ways of starting a game: a countdown, and a starter's calls.</summary>
public static class StartTemplates
{
    public static CommonStartProduction Countdown()
    {
        // Colours go by index, so "1" is red and "3" is green; the count therefore opens on green.
        Color[] colors = [Palette.Red, Palette.Gold, Palette.Green];
        var production = new CommonStartProduction
        {
            numberSprite = [.. colors.Select(Number)],
            startSprite = new Node("Start")
            {
                Ui.Image("hud_pencil")
                    .With(Ui.Heading("スタート！", 88, outline: Palette.Deep(Palette.Orange)).At(16, 8))
                    .Turned(4),
                Ui.Sparkles(720, 280, 14),
            }.Hidden(),
        };
        return production.With([.. production.numberSprite, production.startSprite]);
    }

    public static CommonOnYourMarks OnYourMarks()
    {
        var marks = new CommonOnYourMarks
        {
            objPop = Ui.Chalkboard(620, 230).Hidden(),
            arrayTextObj =
            [
                Ui.ChalkText("いちについて", 76).Node,
                Ui.ChalkText("よーい", 92).Node,
                Ui.ChalkText("ドン！", 120, Palette.YellowChalk).Node,
            ],
        };
        // The calls are children of the panel, so they scale and hide with it.
        return marks.With(marks.objPop.With([.. marks.arrayTextObj]));
    }

    /// <summary>
    /// Index 0 gives the picture number_1, the order that the reversed count depends on.
    /// </summary>
    private static Node Number(Color color, int index) =>
        new Node("Number")
        {
            Ui.Burst(560, Color.White),
            Ui.Image("ui_rosette", 320, color),
            Ui.Image($"number_{index + 1}", 140),
        }.Hidden();
}
