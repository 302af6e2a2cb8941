namespace Homeroom.Game.Online;

/// <summary>Announces that the rankings have opened. They are always open at present, so no panel brings it up.</summary>
public sealed class OnlineRankingDialog : OnlineDialog
{
    public enum DIALOG_TYPE
    {
        RANKING_OPEN,
    }

    public required Label message { get; init; }

    public void Show(DIALOG_TYPE type) => Open((int)type);
}
