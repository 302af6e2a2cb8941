using Homeroom.Game.Services;

namespace Homeroom.Game.Ads;

/// <summary>Stands in for PointGetProduction.Play(points, false, null, height, true) until the front end has it.</summary>
internal static class PointsShow
{
    public static void Play(int points, float height = 0) =>
        ToastManager.Instance.ShowToast($"{points}Pを獲得しました");
}
