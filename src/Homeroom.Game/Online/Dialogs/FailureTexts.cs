/*
 * Supplies the failure dialog's player-facing texts, as constants or, through Of, from a request's
 * result.
 */
using Homeroom.Game.Backend;

namespace Homeroom.Game.Online;

/// <summary>What the failure dialog can tell the player.</summary>
public static class FailureTexts
{
    public const string NoAnswer = "通信に失敗しました\n時間をおいて、もう一度\nためしてください";
    public const string Closed = "いまは全国遠征を\nお休みしています\nまたあとで来てね";
    public const string NoRival = "対戦相手が\n見つかりませんでした\nもう一度ためしてください";
    public const string NoUpload = "通信に失敗したため、\n対戦の結果を\n送れませんでした";
    public const string NoProfile = "先に全国遠征で\nプロフィールを\n登録してください";
    public const string Interrupted = "対戦相手との通信が\n切れてしまいました";

    /// <summary>
    /// The three listed results read as Closed; any other value falls through to NoAnswer, so ask
    /// only about a request that failed.
    /// </summary>
    public static string Of(RESULT result) =>
        result is RESULT.SERVER_STOP or RESULT.SERVER_INFO or RESULT.OLD_VERSION ? Closed : NoAnswer;
}
