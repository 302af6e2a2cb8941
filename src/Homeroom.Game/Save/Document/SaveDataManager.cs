using System.Text.Json;
using Homeroom.Game.Framework;

namespace Homeroom.Game.Save;

/// <summary>Owns the settings document: reads it at the start of the run and writes it back at the end.</summary>
public sealed class SaveDataManager : SingletonCustom<SaveDataManager>
{
    public const string EDITOR_SAVE_KEY = "editor_save_key";

    public SaveData_v100 SaveData { get; private set; } = new();

    public void InitSaveData() => SaveData = new();

    /// <summary>Reads the stored document; a missing or damaged one gives a new document.</summary>
    public void _Load()
    {
        try
        {
            SaveData = JsonMapper.ToObject<SaveData_v100>(Preferences.Current.GetString(EDITOR_SAVE_KEY, "{}"));
        }
        catch (JsonException)
        {
            InitSaveData();
        }
    }

    public void _Save()
    {
        Preferences.Current.SetString(EDITOR_SAVE_KEY, JsonMapper.ToJson(SaveData));
        Preferences.Current.Flush();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _Load();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _Save();
    }
}
