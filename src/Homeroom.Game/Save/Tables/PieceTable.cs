/*
 * Builds the 36 rows of pieces once, when the class is initialised, each through Row and some then
 * adjusted by a with expression. GameDataParams serves them as racketData and takes the range of
 * valid numbers from their count. Position alone gives a piece its number; the numbers in the row
 * comments are not checked. Appending has effects elsewhere: a new row joins the CPU pool of its
 * rarity unless a reward table lists its number, and single-mode areas that name piece 36, which
 * now fall back to piece 0 through ValidRacketNo, would start to use a row added there.
 */
using static Homeroom.Game.Save.BallTrailColorType;
using static Homeroom.Game.Save.SuperShotType;

namespace Homeroom.Game.Save;

/// <summary>The collectible pieces. A row's index is the piece's number in saves and online records: only ever append.</summary>
internal static class PieceTable
{
    // csharpier-ignore
    public static readonly RacketData[] Rows =
    [
        /*  0 */ Row("ストーン(緑)", Rarity.NORMAL, ROB, ReceiveSeType.LIGHT, [1, 1.1f, 1.1f], [1.5f, 1.5f, 1.5f], [1, 1, 1], [WHITE, WHITE, YELLOW], 1, 0),
        /*  1 */ Row("ストーン(赤)", Rarity.NORMAL, ROB, ReceiveSeType.LIGHT, [1.5f, 1.5f, 1.5f], [1, 1.1f, 1.1f], [1, 1, 1], [WHITE, WHITE, YELLOW], 1, 0),
        /*  2 */ Row("上履き", Rarity.NORMAL, ROB, ReceiveSeType.NORMAL, [0.8f, 0.8f, 0.8f], [1.2f, 1.3f, 1.3f], [1.2f, 1.2f, 1.2f], [GREEN, PINK, GREEN], 0.9f, 13),
        /*  3 */ Row("たまご寿司", Rarity.NORMAL, SLICE, ReceiveSeType.NORMAL, [1.2f, 1.3f, 1.3f], [0.8f, 0.8f, 0.8f], [0.55f, 0.55f, 0.55f], [RED, GREEN, YELLOW], 0.9f, 8),
        /*  4 */ Row("ストーン", Rarity.RARE, SMASH, ReceiveSeType.LIGHT, [1.6f, 1.7f, 1.7f], [0.7f, 0.7f, 0.7f], [0.55f, 0.6f, 0.6f], [WHITE, WHITE, YELLOW], 0.9f, 0),
        /*  5 */ Row("王将", Rarity.SUPER_RARE, DROP, ReceiveSeType.LIGHT, [1.5f, 1.5f, 1.5f], [1, 1.1f, 1.1f], [0.65f, 0.7f, 0.7f], [WHITE, WHITE, YELLOW], 0.9f, 0),
        /*  6 */ Row("筆箱", Rarity.NORMAL, SMASH, ReceiveSeType.NORMAL, [0.8f, 0.9f, 0.9f], [1, 1, 1], [0.6f, 0.65f, 0.65f], [BLUE, RED, YELLOW], 0.9f, 10),
        /*  7 */ Row("おにぎり", Rarity.SUPER_RARE, DROP, ReceiveSeType.LIGHT, [1.1f, 1.1f, 1.1f], [1.4f, 1.5f, 1.5f], [0.65f, 0.7f, 0.7f], [WHITE, WHITE, YELLOW], 0.9f, 0),
        /*  8 */ Row("定規", Rarity.NORMAL, SMASH, ReceiveSeType.NORMAL, [0.6f, 0.7f, 0.7f], [1.2f, 1.2f, 1.2f], [0.6f, 0.65f, 0.65f], [BLUE, RED, YELLOW], 1, 10),
        /*  9 */ Row("分度器", Rarity.RARE, DROP, ReceiveSeType.NORMAL, [1.55f, 1.6f, 1.6f], [0.45f, 0.45f, 0.45f], [0.55f, 0.6f, 0.6f], [PINK, YELLOW, YELLOW], 0.9f, 0),
        /* 10 */ Row("黒板消し", Rarity.NORMAL, DROP, ReceiveSeType.NORMAL, [1.2f, 1.3f, 1.3f], [0.8f, 0.8f, 0.8f], [0.5f, 0.5f, 0.5f], [YELLOW, LIGHT_BLUE, GREEN], 0.9f, 16),
        /* 11 */ Row("ほうき", Rarity.NORMAL, SLICE, ReceiveSeType.NORMAL, [1.1f, 1.1f, 1.1f], [0.9f, 1, 1], [0.4f, 0.4f, 0.4f], [BROWN, BROWN, BROWN], 0.8f, 14),
        /* 12 */ Row("ちりとり", Rarity.NORMAL, DROP, ReceiveSeType.LIGHT, [1.2f, 1.3f, 1.3f], [0.8f, 0.8f, 0.8f], [0.4f, 0.4f, 0.4f], [ORANGE, PINK, PINK], 0.8f, 14),
        /* 13 */ Row("けんばんハーモニカ", Rarity.RARE, DROP, ReceiveSeType.NORMAL, [1.4f, 1.5f, 1.5f], [0.6f, 0.6f, 0.6f], [0.55f, 0.6f, 0.6f], [PINK, YELLOW, YELLOW], 0.9f, 0),
        /* 14 */ Row("ティッシュ箱", Rarity.NORMAL, DROP, ReceiveSeType.LIGHT, [0.6f, 0.6f, 0.6f], [1.4f, 1.5f, 1.5f], [0.65f, 0.7f, 0.7f], [WHITE, WHITE, YELLOW], 0.9f, 0),
        /* 15 */ Row("大きな辞書", Rarity.RARE, DROP, ReceiveSeType.LIGHT, [1.5f, 1.6f, 1.6f], [0.7f, 0.7f, 0.7f], [0.65f, 0.7f, 0.7f], [WHITE, WHITE, YELLOW], 0.9f, 0),
        /* 16 */ Row("木ぶた", Rarity.NORMAL, SMASH, ReceiveSeType.NORMAL, [0.9f, 0.9f, 0.9f], [1.1f, 1.2f, 1.2f], [0.35f, 0.35f, 0.35f], [RED, BLUE, YELLOW], 0.8f, 0),
        /* 17 */ Row("なべぶた", Rarity.RARE, SLICE, ReceiveSeType.NORMAL, [1.1f, 1.2f, 1.2f], [0.9f, 0.9f, 0.9f], [0.35f, 0.35f, 0.35f], [YELLOW, WHITE, YELLOW], 0.8f, 0)
            with { buttonOffset = new(0, -8, 0), btnShowSizeCorr = 0.9f },
        /* 18 */ Row("デカ消しゴム", Rarity.NORMAL, DROP, ReceiveSeType.NORMAL, [0.7f, 0.8f, 0.8f], [1.1f, 1.1f, 1.1f], [0.7f, 0.7f, 0.7f], [GREEN, RED, YELLOW], 0.9f, 0),
        /* 19 */ Row("ペットボトル", Rarity.NORMAL, SMASH, ReceiveSeType.LIGHT, [1.1f, 1.1f, 1.1f], [1.2f, 1.3f, 1.3f], [0.3f, 0.3f, 0.3f], [BLUE, GREEN, LIGHT_BLUE], 1, 13),
        /* 20 */ Row("ロブスター", Rarity.SUPER_RARE, SLICE, ReceiveSeType.NORMAL, [0.8f, 0.9f, 0.9f], [1.7f, 1.7f, 1.7f], [0.45f, 0.45f, 0.45f], [LIGHT_BLUE, RED, YELLOW], 0.9f, 0)
            with { buttonOffset = new(0, 2.5f, 0) },
        /* 21 */ Row("札束", Rarity.SUPER_RARE, ROB, ReceiveSeType.NORMAL, [1.75f, 1.85f, 1.85f], [0.75f, 0.75f, 0.75f], [0.95f, 1, 1], [WHITE, WHITE, YELLOW], 0.9f, 0),
        /* 22 */ Row("タピオカ", Rarity.RARE, SMASH, ReceiveSeType.LIGHT, [0.6f, 0.7f, 0.7f], [1.4f, 1.4f, 1.4f], [0.6f, 0.6f, 0.6f], [BROWN, BROWN, BROWN], 1, 15),
        /* 23 */ Row("パンケーキ", Rarity.RARE, DROP, ReceiveSeType.WOOD, [1.1f, 1.1f, 1.1f], [1.1f, 1.1f, 1.1f], [0.3f, 0.3f, 0.3f], [WHITE, WHITE, YELLOW], 0.9f, 0),
        /* 24 */ Row("ホールケーキ", Rarity.RARE, SMASH, ReceiveSeType.NORMAL, [1.2f, 1.2f, 1.2f], [1.2f, 1.2f, 1.2f], [0.55f, 0.6f, 0.6f], [WHITE, WHITE, YELLOW], 0.7f, 0)
            with { selectOffset = new(0, 15, 0), buttonOffset = new(7.5f, 10.5f, 0) },
        /* 25 */ Row("ドーナツ", Rarity.RARE, DROP, ReceiveSeType.LIGHT, [1.3f, 1.3f, 1.3f], [1.3f, 1.3f, 1.3f], [0.65f, 0.7f, 0.7f], [BLUE, RED, YELLOW], 0.7f, 0),
        /* 26 */ Row("タンバリン", Rarity.RARE, DROP, ReceiveSeType.LIGHT, [1.4f, 1.4f, 1.4f], [1.4f, 1.4f, 1.4f], [0.65f, 0.7f, 0.7f], [WHITE, WHITE, YELLOW], 0.7f, 8),
        /* 27 */ Row("ハンバーガー", Rarity.SUPER_RARE, DROP, ReceiveSeType.LIGHT, [1.5f, 1.5f, 1.5f], [1.5f, 1.5f, 1.5f], [0.65f, 0.7f, 0.7f], [WHITE, WHITE, YELLOW], 0.75f, 0),
        /* 28 */ Row("マレット(虹)", Rarity.SUPER_RARE, SLICE, ReceiveSeType.NORMAL, [1.6f, 1.6f, 1.6f], [1.6f, 1.6f, 1.6f], [0.65f, 0.7f, 0.7f], [WHITE, WHITE, YELLOW], 1, 0),
        /* 29 */ Row("マレット(銅)", Rarity.SUPER_RARE, DROP, ReceiveSeType.NORMAL, [1.7f, 1.7f, 1.7f], [1.7f, 1.7f, 1.7f], [0.65f, 0.7f, 0.7f], [WHITE, WHITE, YELLOW], 1, 0),
        /* 30 */ Row("マレット(銀)", Rarity.SUPER_RARE, ROB, ReceiveSeType.NORMAL, [1.8f, 1.8f, 1.8f], [1.8f, 1.8f, 1.8f], [0.75f, 0.75f, 0.75f], [WHITE, WHITE, YELLOW], 1, 0),
        /* 31 */ Row("マレット(金)", Rarity.SUPER_RARE, SMASH, ReceiveSeType.NORMAL, [2, 2, 2], [2, 2, 2], [0.85f, 0.85f, 0.85f], [WHITE, WHITE, YELLOW], 1, 0),
        /* 32 */ Row("ラーメン", Rarity.RARE, DROP, ReceiveSeType.LIGHT, [1.2f, 1.2f, 1.2f], [1.2f, 1.2f, 1.2f], [0.9f, 0.9f, 0.9f], [WHITE, WHITE, YELLOW], 0.9f, 0)
            with { buttonOffset = new(0, -5, 0) },
        /* 33 */ Row("バームクーヘン", Rarity.SUPER_RARE, DROP, ReceiveSeType.LIGHT, [2, 2, 2], [2, 2, 2], [1, 1, 1], [WHITE, WHITE, YELLOW], 0.85f, 0),
        /* 34 */ Row("ラーメン", Rarity.NORMAL, DROP, ReceiveSeType.LIGHT, [1.25f, 1.25f, 1.25f], [1.1f, 1.1f, 1.1f], [0.9f, 0.9f, 0.9f], [WHITE, WHITE, YELLOW], 0.9f, 0)
            with { buttonOffset = new(5, 12.5f, 0) },
        /* 35 */ Row("スリッパ", Rarity.RARE, SMASH, ReceiveSeType.NORMAL, [0.9f, 0.9f, 1.9f], [1.3f, 1.4f, 1.4f], [0.3f, 0.3f, 0.3f], [YELLOW, RED, BLUE], 0.9f, 13)
            with { buttonOffset = new(5, 7.5f, 0) },
    ];

    /// <summary>
    /// Takes the values that differ from row to row and fills in the rest: no offsets, size
    /// corrections of 1 and the standard rotation. A row that needs something else copies the
    /// result using with, so piece 17 gets a button size of 0.9 while its showSizeCorr stays 1.
    /// Power, control and charge share a type, so swapping two of them still compiles; piece 2
    /// reads as power 0.8, control 1.2, charge 1.2 in its first colour. Nothing checks list
    /// lengths: give three entries, one per colour, as the rows do. Control tops out at
    /// RacketParamMaxControl, 2, which pieces 31 and 33 reach.
    /// </summary>
    private static RacketData Row(
        string name,
        Rarity rarity,
        SuperShotType shot,
        ReceiveSeType sound,
        float[] power,
        float[] control,
        float[] charge,
        BallTrailColorType[] trails,
        float scale,
        int hitEffect
    ) =>
        new(
            power,
            control,
            charge,
            shot,
            offsetY: 0,
            sound,
            rarity,
            name,
            scale,
            trails,
            selectOffset: default,
            buttonOffset: default,
            showSizeCorr: 1,
            btnShowSizeCorr: 1,
            RacketRotType.STANDARD,
            hitEffect
        );
}
