/*
 * Builds every mark twice at the same spot, lit and unlit, and shows one of the pair, so setting
 * Value only switches nodes while setting Count rebuilds the row and lights it again.
 */
namespace Homeroom.Game.Art;

/// <summary>A centred row of small marks, some of them lit: page dots or stars.</summary>
public sealed class MarkRow : Component
{
    private readonly List<(Node Lit, Node Unlit)> marks = [];
    private readonly float step;
    private readonly bool fillsUp;
    private readonly Func<bool, Node> build;

    internal MarkRow(int count, float step, bool fillsUp, Func<bool, Node> build)
    {
        (this.step, this.fillsUp, this.build) = (step, fillsUp, build);
        Count = count;
    }

    public int Count
    {
        get => marks.Count;
        set
        {
            Node.DestroyChildren();
            marks.Clear();
            for (var i = 0; i < value; i++)
            {
                // Centres the row on the node: three marks with a step of 36 lie at -36, 0 and 36.
                var x = (i - (value - 1) / 2f) * step;
                marks.Add((Node.Add(build(true).At(x, 0)), Node.Add(build(false).At(x, 0))));
            }
            Light();
        }
    }

    /// <summary>The current page, from 0, or the number of stars.</summary>
    public int Value
    {
        get;
        set
        {
            field = value;
            Light();
        }
    }

    private void Light()
    {
        for (var i = 0; i < marks.Count; i++)
        {
            // A Value of 2 lights marks 0 and 1 when filling up, otherwise only mark 2.
            var lit = fillsUp ? i < Value : i == Value;
            (marks[i].Lit.Active, marks[i].Unlit.Active) = (lit, !lit);
        }
    }
}
