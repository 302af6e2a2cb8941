namespace Homeroom.Sound;

/// <summary>The bars that one voice, or the chords, have in a section. They repeat until the section is over.</summary>
internal sealed class Staff
{
    private readonly List<(ScoreLine Line, string[] Symbols)> bars = [];

    public int Bars => bars.Count;

    public void Append(ScoreLine line)
    {
        foreach (string bar in string.Join(' ', line.Words.Skip(1)).Split('|'))
        {
            string[] symbols = bar.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (symbols.Length is not (1 or 2 or 4 or 8 or 12 or 16))
                throw line.Fault($"the bar '{bar.Trim()}' has {symbols.Length} steps, not 1, 2, 4, 8, 12 or 16");
            bars.Add((line, symbols));
        }
    }

    /// <summary>Every symbol with the bars at which it starts and ends. A hold ("-") lengthens the one before it.</summary>
    public List<(double From, double To, string Symbol, ScoreLine Line)> Steps(int sectionBars)
    {
        if (sectionBars % Bars != 0)
            throw bars[^1].Line.Fault($"{Bars} bars do not fill a section of {sectionBars}");

        List<(double From, double To, string Symbol, ScoreLine Line)> steps = [];
        for (int bar = 0; bar < sectionBars; bar++)
        {
            var (line, symbols) = bars[bar % Bars];
            for (int i = 0; i < symbols.Length; i++)
            {
                double to = bar + (i + 1.0) / symbols.Length;
                if (symbols[i] != "-")
                    steps.Add((bar + (double)i / symbols.Length, to, symbols[i], line));
                else if (steps.Count > 0)
                    steps[^1] = steps[^1] with { To = to };
                else
                    throw line.Fault("a section cannot start with a hold");
            }
        }
        return steps;
    }
}
