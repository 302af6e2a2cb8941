using Homeroom.Game.Save;

namespace Homeroom.Game.Online;

/// <summary>The card of a player on the daily list, under that player's rank.</summary>
public sealed class OnlineRankingUser : OnlineDialog
{
    private const float PopDelay = 0.1f;

    /// <summary>The card stays at least this long, so that a double click on a row does not close it unseen.</summary>
    private const float ShortestStay = 0.35f;

    private bool deleteOkFlg;

    public required OnlineUser Card { get; init; }

    public required Label textNum { get; init; }

    /// <param name="index">The player's row, from 0.</param>
    public void Show(in UserData user, int index)
    {
        Card.Show(user);
        textNum.Text = $"{index + 1}位";
        deleteOkFlg = false;
        Open(delay: PopDelay);
        Invoke(DeleteOk, ShortestStay);
    }

    public override void ClickHide()
    {
        if (deleteOkFlg)
            base.ClickHide();
    }

    private void DeleteOk() => deleteOkFlg = true;
}
