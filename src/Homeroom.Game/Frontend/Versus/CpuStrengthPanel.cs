using Homeroom.Game.Art;

namespace Homeroom.Game.Frontend;

/// <summary>The panel in which a CPU strength is highlighted. It saves nothing, and is no layer.</summary>
public sealed class CpuStrengthPanel : Component
{
    /// <summary>From the weakest to the strongest.</summary>
    public static readonly IReadOnlyList<string> Names = ["とても弱い", "弱い", "普通", "強い", "とても強い"];

    public required IReadOnlyList<Button> cpuStrengthAnchor { get; init; }

    public required Node cpuStrengthSelectFrame { get; init; }

    public required Label cpuStrengthText { get; init; }

    public int newStrengthNo
    {
        get;
        set => cpuStrengthAnchor[field = value].Node.Add(cpuStrengthSelectFrame);
    }

    public void Open(int savedStrength)
    {
        Node.Active = true;
        newStrengthNo = savedStrength;
        cpuStrengthText.Text = $"現在は「<color=#FFFF00>{Names[savedStrength]}</color>」に\n設定されています";
    }
}
