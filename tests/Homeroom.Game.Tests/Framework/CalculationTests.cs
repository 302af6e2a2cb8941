/*
 * Checks the calculation helpers against results worked by hand: crossings, rotations, launches,
 * record times, sorting, weighted draws, text widths and array edits. Most cases are plain calls
 * with no set-up, but record times go through a numbered slot: the conversion writes it and a
 * second call reads it back. The sort and draw tests also use random input, checked through
 * properties that hold for whatever was drawn or through wide ranges.
 */
using Homeroom.Game.Framework;
using static Homeroom.Game.Framework.CalcManager;

namespace Homeroom.Game.Tests.Framework;

public sealed class CalculationTests : WorldTest
{
    /// <summary>
    /// The first segment runs from (0, 0) to (2, 0). The cases are a true crossing, a shared end
    /// point, an overlap on the same line, a gap on the same line, and a crossing with the line's
    /// extension at x = 3, which does not count.
    /// </summary>
    [Theory]
    [InlineData(1, -1, 1, 1, true)]
    [InlineData(2, 0, 3, 1, true)]
    [InlineData(1, 0, 3, 0, true)]
    [InlineData(3, 0, 4, 0, false)]
    [InlineData(3, -1, 3, 1, false)]
    public void SegmentsMeetOnlyWhereTheyOverlap(float cx, float cy, float dx, float dy, bool meet) =>
        Assert.Equal(meet, CheckIntersection(0, 0, 2, 0, cx, cy, dx, dy));

    [Fact]
    public void CrossingsAreFoundOnTheGround()
    {
        // Heights are ignored: seen from above, the lines cross at x = 1, z = 1, and the point
        // comes back at height 0 although one segment lies at 5.
        Assert.True(LineSegmentsIntersection(new(0, 5, 0), new(4, 5, 4), new(0, 0, 2), new(2, 0, 0), out var point));
        AssertNear(new(1, 0, 1), point);
        Assert.False(LineSegmentsIntersection(default, Vector3.Right, Vector3.Forward, new(1, 0, 1), out _));
        // The second segment stops at (0.5, 1.5), short of the crossing at (1, 1).
        Assert.False(LineSegmentsIntersection(default, new(4, 0, 4), new(0, 0, 2), new(0.5f, 0, 1.5f), out _));
    }

    [Fact]
    public void AnglesKeepTheirSenseOfRotation()
    {
        AssertNear(new(0, 7, -1), PosRotation2D(new(1, 7, 0), default, 90, AXIS.Y));
        AssertNear(new(1, 0, 0), PosRotation2D(new(2, 1, 0), new(1, 1, 0), 90, AXIS.Z));
        AssertNear(new(0, 0, 1), PosRotation2D(Vector3.Up, default, 90, AXIS.X));
        Assert.Equal(270, AngleUsingVec(default, Vector3.Right), 0.01f);
        Assert.Equal(270, Rot(Vector3.Right, AXIS.Z), 0.01f);
        Assert.Equal(-90, Rot(Vector3.Right, new(0, 3, 1), Vector3.Up), 0.01f);
        // The 60 degrees are the full width, 30 to either side. The first target is 26.6 degrees
        // off and 2.24 away with its height dropped; the second is within range at 2.83 but 45
        // degrees off.
        Assert.True(CheckInSight(default, new(1, 50, 2), Vector3.Forward, 60, 3, AXIS.Y));
        Assert.False(CheckInSight(default, new(2, 0, 2), Vector3.Forward, 60, 3, AXIS.Y));
    }

    [Fact]
    public void ALaunchAimedAtATargetLandsOnIt()
    {
        Vector3 start = new(1, 2, 3),
            target = new(4, 0, 9);
        var velocity = GetVelocityPositionVec(start, target, 1.5f);
        AssertNear(target, GetVelocityFallPositionY(velocity, start, 0));
        AssertNear(target, GetVelocityFallPositionZ(velocity, start, 9, 9.81f, direct: false));
        // This variant gives the travel from the start, not the landing point: (4 - 1, 9 - 3) on
        // the ground.
        AssertNear(new(3, 0, 6), SystemCalc.GetVelocityFallGroundPosition(velocity, start, 0, 9.81f));
        Assert.Equal(2, GetVelocityFallGroundTime(new(0, 9.81f, 0), default, 0), 1e-4f);
    }

    /// <summary>
    /// Hundredths are cut, not rounded, so 83.456 becomes 1:23.45. Times below zero or from 600 up
    /// show the ceiling text and leave nothing to read from the slot.
    /// </summary>
    [Theory]
    [InlineData(0, "0:00.00", true)]
    [InlineData(83.456f, "1:23.45", true)]
    [InlineData(599.99f, "9:59.99", true)]
    [InlineData(600, "9:59.99", false)]
    [InlineData(-1, "9:59.99", false)]
    public void RecordTimesAreCutToHundredths(float seconds, string text, bool kept)
    {
        Assert.Equal(text, ConvertTimeToRecordString(seconds, 3));
        Assert.Equal(kept ? text : null, GetConvertRecordString(3));
    }

    /// <summary>
    /// Sixty seconds, missing hundredths and a letter are refused alike, with 3599.99 as the
    /// answer.
    /// </summary>
    [Theory]
    [InlineData("1:23.45", 83.45f)]
    [InlineData("1:60.00", 3599.99f)]
    [InlineData("1:23", 3599.99f)]
    [InlineData("a:00.00", 3599.99f)]
    public void RecordTextsAreReadBack(string text, float seconds) =>
        Assert.Equal(seconds, ConvertRecordStringToTime(text), 1e-4f);

    [Fact]
    public void IdsFollowTheirValuesThroughASort()
    {
        // The ids array is one longer than the values; its surplus 9 must stay in place while 0, 1
        // and 2 follow 3, 1 and 2.
        int[] values = [3, 1, 2],
            ids = [0, 1, 2, 9];
        QuickSort(values, ids, isAscendingOrder: true);
        Assert.Equal([1, 2, 3, 1, 2, 0, 9], values.Concat(ids));

        // Texts are ordered by the number they spell; compared as characters, "9" would come ahead
        // of "10".
        string[] texts = ["9", "10", "1.5"];
        QuickSort(texts, isAscendingOrder: false);
        Assert.Equal(["10", "9", "1.5"], texts);

        int[] ties = [0, 1, 2];
        QuickSort([5, 5, 5], ties, isAscendingOrder: false);
        Assert.Equal([0, 1, 2], ties);

        foreach (var ascending in (bool[])[true, false])
        {
            // With 200 draws from so small a range, duplicates are certain, so ids are checked by
            // looking up the value they point to.
            int[] drawn = [.. Enumerable.Range(0, 200).Select(_ => Rand.Range(0, 30))];
            (values, ids) = ([.. drawn], [.. Enumerable.Range(0, drawn.Length)]);
            QuickSort(values, ids, ascending);
            Assert.Equal(ascending ? drawn.Order() : drawn.OrderDescending(), values);
            Assert.Equal(values, ids.Select(id => drawn[id]));
        }
    }

    [Fact]
    public void DrawsFollowTheirWeights()
    {
        int[] weights = [1, 0, 3],
            input = [1, 2, 3, 4, 5, 6];
        var draws = Enumerable.Range(0, 4000).Select(_ => GetRandomIndex(weights)).ToList();
        // Index 2 holds three of four parts of the weight, so 3000 of 4000 draws are expected,
        // give or take 120.
        Assert.InRange(draws.Count(index => index == 2), 2880, 3120);
        Assert.DoesNotContain(1, draws);
        Assert.Equal(-1, GetRandomIndex(Array.Empty<float>()));

        var shuffled = ShuffleList(input);
        Assert.NotEqual(input, shuffled);
        Assert.Equal(input, shuffled.Order());
    }

    [Fact]
    public void TextIsWidenedAndCutByBytes()
    {
        Assert.Equal("Ａｂ　１ア!", "Ab 1ア!".ConvStrEm());
        Assert.Equal("A　1！", "Ａ　１！".ConvStrHalf(convertSpace: false));
        // Half-width characters count one byte and full-width ones two: 1 + 2 + 1. A cut at five
        // bytes therefore keeps two wide characters, as the third would need a sixth byte.
        Assert.Equal(4, "aあｱ".GetByteCount());
        Assert.Equal(("あい", ""), ("あいうa".SubstringInByte(5), "あ".SafeSubstringInByte(1)));
    }

    [Fact]
    public void ArraysAreEditedIntoNewOnes()
    {
        int[] numbers = [1, 2, 1];
        Assert.Equal([2], numbers.RemoveAll(1) ?? []);
        Assert.Equal([2, 1], numbers.RemoveFirst(1) ?? []);
        Assert.Null(numbers.RemoveAll(3));
        Assert.Equal([1, 7, 2, 1], numbers.Insert(1, 7));
        // An index equal to the length is refused, so Insert cannot append.
        Assert.Contains("index=3.", Assert.Throws<ArgumentOutOfRangeException>(() => numbers.Insert(3, 7)).Message);

        (int, char)[] pairs = [(1, 'b'), (2, 'a'), (1, 'a')];
        // Unlike the edits above, this one reorders the array it is given.
        pairs.Sort(pair => pair.Item1, pair => pair.Item2);
        Assert.Equal([(2, 'a'), (1, 'a'), (1, 'b')], pairs);
    }
}
