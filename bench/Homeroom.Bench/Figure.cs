namespace Homeroom.Bench;

/// <summary>A measurement and its target: a multiple of its floor or, where it has none, a plain amount.</summary>
internal sealed record Figure(string What, double Value, string Unit, double? Floor, double Limit)
{
    public const string Header = "| What | Measured | Floor | Ratio | Target | |\n|---|--:|--:|--:|--:|---|";

    public bool Holds => Value <= Limit * (Floor ?? 1);

    public override string ToString() =>
        $"| {What} | {Value:0.#} {Unit} | "
        + (Floor is { } floor ? $"{floor:0.#} {Unit} | {Value / floor:F2}× | {Limit}×" : $"| | {Limit} {Unit}")
        + $" | {(Holds ? "holds" : "**missed**")} |";
}
