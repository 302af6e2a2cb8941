using System.Globalization;
using Homeroom.Game.Framework;
using Homeroom.Game.Save;

namespace Homeroom.Game.LegacyRacket;

/// <summary>A score drawn with a sprite for each digit, centred on its node.</summary>
public sealed class ScoreSprite : Component
{
    private const float MARGIN_SIZE = 65;
    private const float MARGIN_SIZE_SMALL = 37.5f;

    /// <summary>Followed by a digit, it names that digit's picture.</summary>
    public required string spriteName { get; init; }

    /// <summary>The units, then the tens.</summary>
    public required IReadOnlyList<Sprite> arraySpNum { get; init; }

    /// <summary>Shows a score, but none above the cap.</summary>
    public void Set(int num) => ShowPoint(Math.Min(num, GameSaveData.GetMaxPoint()));

    public void ShowPoint(int num)
    {
        var digits = num.ToString(CultureInfo.InvariantCulture);
        var scaleCorr = arraySpNum[0].Scale.X * arraySpNum[0].Node.LocalScale.X;
        var margin =
            digits.Length < 2 ? 0 : scaleCorr * (spriteName.Contains("small") ? MARGIN_SIZE_SMALL : MARGIN_SIZE);
        foreach (var (i, sprite) in arraySpNum.Index())
        {
            sprite.Node.Active = i < digits.Length;
            if (sprite.Node.Active)
                sprite.PictureName = spriteName + digits[^(i + 1)];
            sprite.SetLocalPositionX(i == 0 ? margin : -margin);
        }
    }
}
