/*
 * Plays real throws in a TestMatch and checks what the display over the game shows: stone icons,
 * point numbers, curl cards and the aiming arrow. The tests wait for a state of the match or for a
 * number to appear, then compare places on the screen with what the camera makes of places on the
 * ice. Hud gives the display of the running match, so it can be used only while match is alive.
 */
using Homeroom.Game.Curling;
using static Homeroom.Game.Curling.Curling_GameManager;

namespace Homeroom.Game.Tests.Curling;

public sealed class HudTests : IDisposable
{
    /// <summary>
    /// The power that brings a stone to rest on the tee.
    /// </summary>
    private const float Draw = 0.7f;
    /// <summary>
    /// The distance between the centres of two stones that touch, which is the width of one stone.
    /// </summary>
    private const float Touching = 2 * CurlingTuning.StoneRadius;

    private readonly TestMatch match = new();

    public void Dispose() => match.Dispose();

    private static Curling_UIManager Hud => Curling_UIManager.Instance;

    [Fact]
    public void AThrowersFrameShowsOneStoneFewerOnceItsStoneIsScored()
    {
        // The frame is chosen before the throw, because turnTeam names the other team once the
        // turn has changed.
        var icons = Hud.Node.FindAll<Curling_TeamFrame>()[(int)match.Game.turnTeam].arrayStoneIcon;
        int Shown() => icons.Count(icon => icon.Node.Active);
        var before = Shown();
        match.Throw(Draw);
        match.Await(State.CHANGE_TURN);

        Assert.Equal(before - 1, Shown());
    }

    [Theory]
    // Where the neighbours of the stone on the tee lie, across and along the sheet, in stone widths; their rings.
    [InlineData(new[] { 1f }, new[] { 0f }, new[] { 1 })]
    [InlineData(new[] { -1f }, new[] { 0f }, new[] { 1 })]
    [InlineData(new[] { 0f }, new[] { 1f }, new[] { 1 })]
    [InlineData(new[] { 0f }, new[] { -1f }, new[] { 1 })]
    [InlineData(new[] { 1f, -1f, 0f, 2f }, new[] { 0f, 0f, 1f, 0f }, new[] { 1, 1, 1, 2 })]
    public void TheNumbersOfTouchingStonesNeverOverlapAndStayOnTheScreen(float[] across, float[] along, int[] rings)
    {
        var tee = match.Throw(Draw);
        // The first number comes from the game's own scoring of the stone on the tee. The others
        // are added by hand below, so they must wait for it.
        match.Host.RunUntil(() => Hud.ShownPoints.Count == 1);
        // The tee's stone goes to the front so that stones and ShownPoints share their indexes. In
        // the last row the others lie right, left, ahead and two widths to the right.
        var stones = across
            .Zip(along, (x, z) => tee.Node.Position + new Vector3(x, 0, z) * Touching)
            .Prepend(tee.Node.Position)
            .ToList();
        foreach (var (stone, ring) in stones.Skip(1).Zip(rings))
            Hud.ShowGetPoint(1, stone, ring, Hud.ShownPoints.Count);
        match.Host.Run(0.5f);

        var shown = Hud.ShownPoints;
        // A hundredth of a unit is added so that a number flush with the edge isn't failed by
        // rounding.
        var screen = Rect.Around(Screen.Center, Screen.Size + new Vector2(0.01f));
        var teeOnScreen = match.Game.GetCamera().WorldToScreen(tee.Node.Position).XY;
        // The first number has nothing to avoid, so it must be exactly at its stone.
        Assert.Equal(teeOnScreen, shown[0].Node.Position.XY);
        for (var i = 0; i < shown.Count; i++)
        {
            var area = shown[i].Covered;
            Assert.True(screen.Contains(area.Min) && screen.Contains(area.Max), $"{area} leaves the screen.");
            // It stands no further from its stone than clearing the numbers before it can take.
            var reach = shown.Take(i).Sum(before => before.Footprint.Width + before.Footprint.Height);
            var stoneOnScreen = match.Game.GetCamera().WorldToScreen(stones[i]).XY;
            var moved = Vector2.Distance(stoneOnScreen, shown[i].Node.Position.XY);
            Assert.True(moved <= reach, $"Number {i} moved {moved} from its stone.");
            // Looking only at earlier numbers covers each pair once and never compares a number
            // with itself.
            for (var j = 0; j < i; j++)
                Assert.True(
                    shown[i].Covered.Intersect(shown[j].Covered).IsEmpty,
                    $"{shown[i].Covered} and {shown[j].Covered} overlap."
                );
        }
    }

    [Fact]
    public void TheTeesNumberComesFirstAndIsMeasuredWithItsBadge()
    {
        var tee = match.Throw(Draw);
        match.Host.RunUntil(() => Hud.ShownPoints.Count == 1);

        var number = Hud.ShownPoints[0];
        Assert.NotNull(number.badge);
        Assert.True(number.Footprint.Height > number.pointLabel.Size.Y + number.badge.Back.Size.Y);
        // The footprint is measured from the number's own place, so a lower edge above zero means
        // that it stands over the stone and doesn't hide it.
        Assert.True(number.Footprint.Min.Y > 0, $"{number.Footprint} should stand over {tee.Node.Position}.");
    }

    [Fact]
    public void TheCurlCardsComeUpUnlitWhereTheLastTurnLeftThePointer()
    {
        match.Await(State.PREP_THROW);
        // A point 200 to the right of the middle is on the card whose Side is 1.
        var right = Screen.Center + new Vector2(200, 0);
        match.Host.World.Input.Move(right);
        match.Host.Run(0.1f);
        Assert.Contains(LitCards(), card => card == 1);

        match.Throw(Draw);
        match.Await(State.CHANGE_TURN);
        match.Await(State.PREP_THROW);
        match.Host.Run(0.2f);
        // Without this check, the empty list of lit cards would also pass if no cards had come up.
        Assert.NotEmpty(Hud.guides.Node.FindAll<ZoneGuide>());
        Assert.Empty(LitCards());

        // A pointer that merely rests there must light nothing; the smallest real movement, here
        // ten units, lights the card again.
        match.Host.World.Input.Move(right + new Vector2(10, 0));
        match.Host.Run(0.1f);
        Assert.Contains(LitCards(), card => card == 1);

        static List<int> LitCards() =>
            [.. Hud.guides.Node.FindAll<ZoneGuide>().Where(card => card.IsLit).Select(card => card.Side)];
    }

    [Fact]
    public void TheAimingArrowRunsAlongThePathAsTheScreenShowsIt()
    {
        match.Await(State.PREP_THROW);
        match.Drag(0, new(0, -150));
        var controls = Hud.controls;
        var camera = match.Game.GetCamera();
        var widest = 0f;
        // Twelve looks at steps of 0.13 seconds follow the arrow through about one and a half
        // seconds of its swing.
        for (var moment = 0; moment < 12; moment++)
        {
            match.Host.Run(0.13f);
            var from = camera.WorldToScreen(controls.predictArrow.Node.Position).XY;
            var to = camera.WorldToScreen(controls.stopMark.Position).XY;
            // The angle is taken from straight up and grows to the left, as a turn about Z does:
            // 10 to the right and 100 up give about -5.7 degrees.
            var path = -MathF.Atan2(to.X - from.X, to.Y - from.Y) * MathEx.RadToDeg;
            // Euler angles may be given as 354.3 instead of -5.7; DeltaAngle brings them to the
            // signed form that the path uses.
            var arrow = MathEx.DeltaAngle(0, controls.throwArrow.Node.LocalEulerAngles.Z);
            Assert.InRange(arrow, path - 0.5f, path + 0.5f);
            widest = MathF.Max(widest, MathF.Abs(path));
        }

        // The swing itself is a few degrees; the path on the screen turns further, and the arrow with it.
        Assert.True(widest > CurlingTuning.THROW_MAX_ANGLE, $"The path turned {widest}° at most.");
    }
}
