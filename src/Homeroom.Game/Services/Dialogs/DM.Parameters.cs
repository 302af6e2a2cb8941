namespace Homeroom.Game.Services;

public sealed partial class DM
{
    /// <summary>
    /// What a dialog shows and does:
    /// <c>OpenDialog(new() { DIALOG_TEXT = "終了しますか？", CALL_BACK = [Quit, null], SHOW_BACK_FADE = true })</c>.
    /// </summary>
    public sealed record PARAM_LIST
    {
        public string DIALOG_TEXT { get; init; } = "";

        /// <summary>Reads colour tags in the message. Leave it off for one that quotes a player.</summary>
        public bool MARKUP { get; init; }

        /// <summary>One for each button; null only closes. Without buttons a click anywhere runs them all.</summary>
        public IReadOnlyList<Action?> CALL_BACK { get; init; } = [];

        /// <summary>Where none is given, the first button says yes and the others no.</summary>
        public IReadOnlyList<string> BUTTON_TEXT { get; init; } = [];

        /// <summary>The message's font size.</summary>
        public float? CHAR_SIZE { get; init; }

        /// <summary>The buttons' font size, in tenths of a unit.</summary>
        public float BUTTON_CHAR_SIZE { get; init; } = DMButton.DEF_CHAR_SIZE;

        public bool SHOW_BACK_FADE { get; init; }

        /// <summary>Leaves out the buttons that two or more callbacks would bring.</summary>
        public bool NON_BUTTON { get; init; }

        /// <summary>The back key presses the first button instead of the last.</summary>
        public bool BACK_KEY_REVERSE { get; init; }

        /// <summary>The frame's size; a side that is not given fits the message.</summary>
        public Vector2? DIALOG_SIZE { get; init; }
        public float? DIALOG_SIZE_W { get; init; }
        public float? DIALOG_SIZE_H { get; init; }

        /// <summary>The position from the bottom left of the design space.</summary>
        public Vector3? POS { get; init; }
        public float? POS_X { get; init; }
        public float? POS_Y { get; init; }
        public float? POS_Z { get; init; }

        /// <summary>The position from the screen's centre; it overrides <see cref="POS"/>.</summary>
        public Vector3? POS_L { get; init; }
        public float? POS_X_L { get; init; }
        public float? POS_Y_L { get; init; }
        public float? POS_Z_L { get; init; }

        /// <summary>The position in fractions of the design space; it overrides both others.</summary>
        public Vector3? POS_WH { get; init; }
        public float? POS_W { get; init; }
        public float? POS_H { get; init; }

        internal int ButtonCount =>
            BUTTON_TEXT.Count == 0 && (NON_BUTTON || CALL_BACK.Count < 2) ? 0
            : CALL_BACK.Count > 0 ? CALL_BACK.Count
            : BUTTON_TEXT.Count;

        internal int BackKeyButton => BACK_KEY_REVERSE ? 0 : Math.Max(0, ButtonCount - 1);

        internal Vector3 LocalPosition =>
            new(
                Axis(Screen.DesignWidth, POS?.X ?? POS_X, POS_L?.X ?? POS_X_L, POS_WH?.X ?? POS_W),
                Axis(Screen.DesignHeight, POS?.Y ?? POS_Y, POS_L?.Y ?? POS_Y_L, POS_WH?.Y ?? POS_H),
                POS_WH?.Z ?? POS_L?.Z ?? POS_Z_L ?? POS?.Z ?? POS_Z ?? 0
            );

        internal string ButtonText(int no) => BUTTON_TEXT.ElementAtOrDefault(no) ?? (no == 0 ? "はい" : "いいえ");

        private static float Axis(float length, float? fromCorner, float? fromCenter, float? fraction) =>
            length * (fraction - 0.5f) ?? fromCenter ?? fromCorner - length / 2 ?? 0;
    }
}
