using Homeroom.Game.Framework;

namespace Homeroom.Game.Services;

/// <summary>Tells of trouble with the saved progress on the screen, since a player may have no console to read.</summary>
public sealed class StorageNotices : Component
{
    public const string Damaged = "セーブデータがこわれていたため\n読みこめたところから再開します";
    public const string Unsaved = "セーブできません\n保存先の空き容量や権限をたしかめてね";

    private const float Seconds = 6;

    private bool toldDamaged;
    private bool toldUnsaved;

    protected override void Update()
    {
        if (Preferences.Current.File is not { } file || SceneManager.Instance.GetFadeFlg())
            return;
        TellOnce(Damaged, file.WasDamaged, ref toldDamaged);
        TellOnce(Unsaved, file.IsFailing, ref toldUnsaved);
    }

    private static void TellOnce(string text, bool holds, ref bool told)
    {
        if (holds && !told)
            ToastManager.Instance.ShowToast(text, Seconds);
        told = holds;
    }
}
