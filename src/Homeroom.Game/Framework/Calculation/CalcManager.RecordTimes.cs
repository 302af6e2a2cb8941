using System.Globalization;

namespace Homeroom.Game.Framework;

public static partial class CalcManager
{
    private const float LongestRecord = 599.99f;
    private const string LongestRecordText = "9:59.99";
    private const float UnreadableRecord = 3599.99f;
    private const int RecordSlotCount = 11;

    /// <summary>A time as <c>m:ss.cc</c>. A time that fits is also kept in a slot, 0 to 10.</summary>
    public static string ConvertTimeToRecordString(float seconds, int no = 0)
    {
        if (!CheckRange(seconds, 0, LongestRecord))
            return LongestRecordText;

        // In double precision 599.99f would fall short of its last hundredth.
        var (whole, hundredths) = ((int)seconds, (int)(seconds * 100f) % 100);
        return World.State<RecordSlots>().Texts[no] = $"{whole / 60}:{whole % 60:00}.{hundredths:00}";
    }

    /// <summary>The text last kept in a slot.</summary>
    public static string? GetConvertRecordString(int no) => World.State<RecordSlots>().Texts[no];

    /// <summary>The seconds of a record text, or 3599.99 for anything else.</summary>
    public static float ConvertRecordStringToTime(string record)
    {
        static int? Read(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var value) ? value : null;

        return
            record.Split(':', '.').Convert(Read)
                is [< 60 and int minutes, < 60 and int seconds, < 100 and int hundredths]
            ? minutes * 60 + seconds + hundredths * 0.01f
            : UnreadableRecord;
    }

    /// <summary>Rounds down to one decimal.</summary>
    public static float ConvertDecimalFirst(float value) => MathF.Floor(value * 10) / 10;

    /// <summary>Rounds down to two decimals.</summary>
    public static float ConvertDecimalSecond(float value) => MathF.Floor(value * 100) / 100;

    private sealed class RecordSlots
    {
        public string?[] Texts { get; } = new string?[RecordSlotCount];
    }
}
