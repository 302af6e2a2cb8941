/*
 * Alternates between a day and a night scene: each start picks the opposite of the weather
 * remembered in History, which World.State holds outside this component. OnStart writes the new
 * choice back there and passes it to SetWeather, which shows that weather's nodes, hides the
 * other's and sets the skybox. On destruction the skybox is cleared if it is still this weather's.
 */
using Homeroom.Game.Framework;

namespace Homeroom.Game.Curling;

/// <summary>Makes it day in one match and night in the next; chance decides the first of a run.</summary>
public sealed class WeatherManager : Component
{
    private WeatherType weatherType = WeatherType.None;

    public enum WeatherType
    {
        Daytime,
        Night,
        None,
    }

    public required WeatherData daytimeData { get; init; }

    public required WeatherData nightData { get; init; }

    public bool IsDaytime => CheckWeather(WeatherType.Daytime);

    public bool IsNight => CheckWeather(WeatherType.Night);

    public bool CheckWeather(WeatherType type) => weatherType == type;

    /// <summary>
    /// None yields no sky and an empty list, so changing to it hides the nodes of both weathers.
    /// </summary>
    public WeatherData GetWeatherData(WeatherType type) =>
        type switch
        {
            WeatherType.Daytime => daytimeData,
            WeatherType.Night => nightData,
            _ => new(null, []),
        };

    public void SetWeather(WeatherType type)
    {
        if (CheckWeather(type))
            return;
        weatherType = type;
        var weather = GetWeatherData(type);
        // Both lists are walked, so a node listed under day and night stays active in either.
        foreach (var node in daytimeData.activeObjects.Concat(nightData.activeObjects))
            node.Active = weather.activeObjects.Contains(node);
        LightingSettings.SetSkybox(weather.skybox);
    }

    protected override void OnStart()
    {
        var history = World.State<History>();
        // With nothing remembered, a coin toss stands in for the last weather and is then flipped:
        // a toss of true gives Night first.
        var wasDaytime =
            history.BeforeGameWeatherType == WeatherType.None
                ? CalcManager.GetHalfProbability()
                : history.BeforeGameWeatherType == WeatherType.Daytime;
        history.BeforeGameWeatherType = wasDaytime ? WeatherType.Night : WeatherType.Daytime;
        SetWeather(history.BeforeGameWeatherType);
    }

    // The next stage may already have put up its own sky.
    protected override void OnDestroy()
    {
        if (Lighting.Current.Sky == GetWeatherData(weatherType).skybox)
            LightingSettings.SetSkybox(null);
    }

    /// <summary>The sky of one weather, and what shows only then.</summary>
    public sealed record WeatherData(Material? skybox, IReadOnlyList<Node> activeObjects);

    private sealed class History
    {
        public WeatherType BeforeGameWeatherType { get; set; } = WeatherType.None;
    }
}
