/*
 * Keeps one text field per sport and finds the right one in a single switch, Slot, which hands
 * back a reference to the field. Get reads through that reference and Set assigns through it, so a
 * new sport needs only a field and a case. Nothing here compares results: Set overwrites whatever
 * was there, and the caller must decide whether a result is better.
 */
using Homeroom.Game.Framework;
using static Homeroom.Game.Framework.GS_Define.GameType;

namespace Homeroom.Game.Save;

/// <summary>The best result in each sport, as text, in the settings document.</summary>
public sealed class RecordData
{
    private const string NoScore = "0";
    private const string NoTime = "9:59.99";

    public string _snowBoard = NoScore;
    public string _skiAlpine = NoScore;
    public string _iceHockey = NoScore;
    public string _shortTrack = NoTime;
    public string _smeltFishing = NoScore;
    public string _curling = "0.0";
    public string _biathlon = NoScore;
    public string _snowBallFight = NoScore;
    public string _orbisk = NoScore;
    public string _snowMobile = NoTime;

    /// <summary>A sport's record; empty for anything that is not a sport.</summary>
    public string Get(GS_Define.GameType type)
    {
        var none = "";
        return Slot(type, ref none);
    }

    public void Set(GS_Define.GameType type, string data)
    {
        var none = "";
        // The assignment lands in the field itself; for a type without a case it lands in the
        // local and is lost without an error.
        Slot(type, ref none) = data;
    }

    // csharpier-ignore
    private ref string Slot(GS_Define.GameType type, ref string none)
    {
        // The fallback comes from the caller because a method cannot return a reference to its own
        // local.
        switch (type)
        {
            case SNOW_BOARD: return ref _snowBoard;
            case SKI_ALPINE: return ref _skiAlpine;
            case ICE_HOCKEY: return ref _iceHockey;
            case SHORT_TRACK: return ref _shortTrack;
            case SMELT_FISHING: return ref _smeltFishing;
            case CURLING: return ref _curling;
            case BIATHLON: return ref _biathlon;
            case SNOWBALL_FIGHT: return ref _snowBallFight;
            case ORBISK: return ref _orbisk;
            case SNOW_MOBILE: return ref _snowMobile;
            default: return ref none;
        }
    }
}
