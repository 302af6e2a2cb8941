/*
 * Builds the node trees for the quote, the opening, the battle start, the victory and the defeat.
 * Each method first creates the production with its parts and then hangs those same parts in the
 * tree from back to front, so that later ones cover earlier ones. Timing is split: letters and
 * flourishes get their delays here, while the production decides when the group holding them
 * becomes active. The delays therefore count from that moment, and a blast has to be matched by
 * hand to the landing of the letters.
 */
using Homeroom.Game.Art;
using Homeroom.Game.Framework;

namespace Homeroom.Game.Tournament;

/// <summary>The sets of the tournament's productions, all hidden.</summary>
internal static class ProductionTemplates
{
    /// <summary>From the first letter's entrance to the moment when the second has landed.</summary>
    private const float Impact = 0.55f;

    /// <summary>Over a finished run she stands low, behind the banner, and the stage draws back above her.</summary>
    private const float StagedNavigatorY = 300;

    /// <summary>Beside her, towards the screen's right edge.</summary>
    private const float NavigatorX = 180;

    /// <param name="navigatorY">Her height over the board, which keeps her clear of its buttons.</param>
    /// <param name="promptAt">Where the tap prompt stands while she speaks: where none of the plates is hidden.</param>
    public static NavigatorQuote Quote(float navigatorY, Vector2 promptAt)
    {
        // The given prompt place takes precedence in Tap over the usual one under the navigator's
        // bubble.
        var quote = new NavigatorQuote
        {
            back = Ui.Dimmer(1),
            tapPrompt = Prompt(),
            navigatorAnchor = Navigator().At(NavigatorX, navigatorY),
            PromptWhileSpeaking = promptAt,
        };
        return quote.With(quote.back, quote.tapPrompt, quote.navigatorAnchor);
    }

    public static OpenProduction Opening()
    {
        // There is no navigator anchor, so this production must not call Speak, which throws
        // without one.
        var opening = new OpenProduction
        {
            back = Ui.Dimmer(1),
            tapPrompt = Prompt(),
            stage = new("Stage"),
            tournamentNameBack = new(),
            openEffect = new("Fanfare"),
            trophy = Ui.Image("trophy_bronze", 300),
            letters = [Letter("letter_kai", -140, 0), Letter("letter_maku", 140, 0.25f)],
        };
        // The second letter starts at 0.25 and slams for 0.3 seconds, which gives the 0.55 of
        // Impact. Changing that delay or the slam time means changing Impact too.
        opening.openEffect.With(
            new Flourish(Rays(1300, Palette.Orange.WithAlpha(0.85f))).At(0, 230),
            new Flourish(Ui.Bobbing(opening.trophy)).At(0, 280),
            Ui.Sparkles(640, 760, 10).At(0, 100),
            Word(opening.letters).At(0, -210),
            Blast(Palette.Gold, Impact).At(0, -210),
            Crackers()
        );
        // The fanfare is a group of its own because it stays inactive while the hall and the name
        // are already on view. The headline is wrapped in a scaled node since Play sets the scale
        // of the plate itself: a long name ends up at 1.54 * 0.85 = 1.309.
        opening.stage.With(
            Hall(Color.White),
            Searchlights(Palette.Lemon, Palette.Sky),
            Ui.Image("tournament_crowd").At(Anchor.Bottom, 0, 140),
            opening.openEffect,
            new Node("Headline") { opening.tournamentNameBack }
                .At(0, 20)
                .Scaled(1.54f, 1.54f)
        );
        return opening.With(opening.back, opening.stage, opening.tapPrompt);
    }

    /// <param name="navigatorY">As for <see cref="Quote"/>.</param>
    /// <param name="promptAt">As for <see cref="Quote"/>.</param>
    public static BattleStartProduction BattleStart(float navigatorY, Vector2 promptAt)
    {
        // The index in sides is the bench: 0 above, 1 below. Play gives bench 0 to the lower slot,
        // so a player in slot 5 facing slot 4 appears below.
        var start = new BattleStartProduction
        {
            back = Ui.Dimmer(1),
            tapPrompt = Prompt(),
            navigatorAnchor = Navigator().At(NavigatorX, navigatorY),
            PromptWhileSpeaking = promptAt,
            stage = new("Stage"),
            battleDataText = MatchTitle(Palette.Purple),
            sides = [new VersusSide(0).At(0, 310), new VersusSide(1).At(0, -290)],
            vsProduction = new("Versus"),
            vsEffect = [Letter("letter_v", -78, 0.2f, 250), Letter("letter_s", 78, 0.5f, 250)],
            fade = Ui.Fill(Screen.Width, Screen.Height, MainColorSetting.MainColor),
        };
        // The second letter lands at 0.5 + 0.3 = 0.8. The production times the explosion's sound
        // from that letter's StartDelay, so a new delay there moves the sound but not this
        // constant.
        const float explosion = 0.8f;
        start.vsProduction.With(
            new Flourish(Ui.Pulsing(Ui.Image("tournament_clash", 560), 0.04f), explosion),
            Word(start.vsEffect),
            Blast(Palette.Orange, explosion)
        );
        start.stage.With(
            Hall(Color.White),
            Ui.Burst(1800, Palette.Purple.WithAlpha(0.6f)),
            start.sides[0],
            start.sides[1],
            start.vsProduction.At(0, 0).Turned(6),
            start.battleDataText.At(0, 590)
        );
        // The cover goes in last, as it has to hide everything else at the end.
        return start.With(start.back, start.stage, start.tapPrompt, start.navigatorAnchor, start.fade);
    }

    public static VictoryProduction Victory(TournamentRewardDialog rewards)
    {
        // No prompt place is given, so Tap derives it from the navigator's: 180 - 350 = -170
        // across and 20 below her centre.
        var victory = new VictoryProduction
        {
            back = Ui.Dimmer(1),
            tapPrompt = Prompt(),
            navigatorAnchor = Navigator().At(Anchor.Bottom, NavigatorX, StagedNavigatorY),
            stage = new("Stage"),
            centerpiece = new("Centerpiece"),
            navigatorBack = Shade(),
            fireWorksManager = FireworksTemplate.Build(),
            victoryEffect = new("Cheers"),
            trophy = Ui.Image("trophy_bronze", 300),
            headLine = new(),
            letters = [Letter("letter_yu", -130, 0), Letter("letter_sho", 130, 0.25f)],
            victoryUserName = NamePlate("underlay27", Palette.Red),
            tournamentRewardDialog = rewards,
        };
        // Rays and trophy spring up at once and the laurel 0.15 seconds later; the blast waits
        // until both letters are down.
        victory.victoryEffect.With(
            new Flourish(Rays(820, Palette.Orange.WithAlpha(0.9f))).At(0, 20),
            new Flourish(Ui.Image("tournament_laurel"), 0.15f).At(0, -20),
            new Flourish(victory.trophy).At(0, 10),
            Ui.Sparkles(560, 600, 10).At(0, 120),
            Word(victory.letters).At(0, 310),
            Blast(Palette.Gold, Impact).At(0, 310),
            Crackers()
        );
        // The fireworks come after the night sky but before the school and the crowd, and so burst
        // behind them. What belongs to the result sits together in the centerpiece, apart from the
        // scenery.
        victory.stage.With(
            Ui.Backdrop("tournament_night").AtDepth(0),
            victory.navigatorBack,
            victory.fireWorksManager,
            Ui.Image("tournament_school").At(Anchor.Bottom, 0, 200),
            Ui.Image("tournament_crowd").At(Anchor.Bottom, 0, 100),
            victory.centerpiece.With(
                victory.victoryEffect,
                victory.victoryUserName.At(0, -296),
                victory.headLine.At(0, -204)
            )
        );
        return victory.With(victory.back, victory.stage, victory.tapPrompt, victory.navigatorAnchor);
    }

    public static LoseProduction Defeat()
    {
        var defeat = new LoseProduction
        {
            back = Ui.Dimmer(1),
            tapPrompt = Prompt(),
            navigatorAnchor = Navigator().At(Anchor.Bottom, NavigatorX, StagedNavigatorY),
            stage = new("Stage"),
            centerpiece = new("Centerpiece"),
            navigatorBack = Shade(),
            battleDataText = MatchTitle(Palette.Purple.Darker(0.25f)),
            userNameText = NamePlate("underlay28", Palette.Blue),
            spotLight = [Spotlight(-1), Spotlight(1)],
            ball = Ui.Image("tournament_stone_sad"),
            vsProduction = new("Gloom"),
            letters = [Letter("letter_hai", -130, 0), Letter("letter_tai", 130, 0.3f)],
        };
        // Replaces the place given by Letter, setting the second letter 16 lower and askew. The
        // tilt survives the spin, which turns the sprite inside and not this component.
        defeat.letters[1].At(130, -16).Turned(-10);
        // Rain and letters share one node, so that activating it starts the gloom as a whole.
        defeat.stage.With(
            Hall(Color.Hex(0x5A68A0)),
            defeat.navigatorBack,
            defeat.centerpiece.With(
                defeat.spotLight[0],
                defeat.spotLight[1],
                defeat.ball.At(0, -50),
                defeat.battleDataText.At(0, 410),
                defeat.vsProduction.With(Rain(), Word(defeat.letters).At(0, 220)),
                defeat.userNameText.At(0, -260)
            )
        );
        return defeat.With(defeat.back, defeat.stage, defeat.tapPrompt, defeat.navigatorAnchor);
    }

    /// <summary>
    /// An empty marker: Speak reads its position, and CharacterManager draws the navigator there.
    /// </summary>
    private static Node Navigator() => new("NavigatorAnchor");

    private static Node Prompt() => Ui.Pulsing(Ui.Pill("icon_mouse", "クリックで次へ", 330));

    /// <summary>Turning rays that add their light, as paint would look muddy on the dark.</summary>
    private static Node Rays(float size, Color color)
    {
        var rays = Ui.Burst(size, color);
        // Inactive sprites are included so that no part of the burst keeps normal blending.
        rays.FindAll<Sprite>(includeInactive: true).ForEach(sprite => sprite.Additive = true);
        return rays;
    }

    private static Sprite Hall(Color light)
    {
        var hall = Ui.Backdrop("tournament_hall").AtDepth(0);
        hall.Color = light;
        return hall;
    }

    /// <summary>A dimmer that lets taps through.</summary>
    private static Sprite Shade() => Ui.Fill(Screen.Width, Screen.Height, Color.Hex(0x1A1636).WithAlpha(0.6f));

    /// <summary>
    /// The place goes to the component and not to the sprite inside, whose position Drop
    /// overwrites.
    /// </summary>
    private static CutInLetter Letter(string picture, float x, float delay, float size = 280) =>
        new CutInLetter(picture, size, delay).At(x, 0);

    private static Node Word(IEnumerable<CutInLetter> letters) => new("Word") { letters };

    /// <summary>
    /// Empty until the production sets the match title, before its run starts.
    /// </summary>
    private static Plate MatchTitle(Color color) => Ui.Ribbon("", color, 560);

    /// <summary>
    /// The name may take 450 of the plate's 540, which keeps 45 free at either end.
    /// </summary>
    private static Plate NamePlate(string picture, Color color) =>
        new(Ui.Sliced(picture, 540, 120), Ui.Heading("", 60, outline: Palette.Deep(color)).Within(450).At(0, 4));

    /// <summary>
    /// Side -1 stands at -400 and turns by 20, side 1 at 400 and turns by -20, so the two mirror
    /// each other. The production scales this outer node sideways to open the beam.
    /// </summary>
    private static Node Spotlight(int side) =>
        new Node("Spotlight") { Searchlight.Beam(Palette.Ice.WithAlpha(0.55f)) }
            .At(side * 400, 1000)
            .Turned(-side * 20);

    /// <summary>
    /// The right half repeats the left with all signs flipped, which keeps the pattern symmetrical.
    /// </summary>
    private static Node Searchlights(Color outer, Color inner) =>
        new Node("Searchlights")
        {
            new Searchlight(outer.WithAlpha(0.5f), -16, 5).At(-340, 0),
            new Searchlight(inner.WithAlpha(0.45f), 10, -4).At(-130, 0),
            new Searchlight(inner.WithAlpha(0.45f), -10, 4).At(130, 0),
            new Searchlight(outer.WithAlpha(0.5f), 16, -5).At(340, 0),
        }.At(Anchor.Bottom, 0, 40);

    /// <summary>A shock ring and flying stars.</summary>
    private static Flourish Blast(Color color, float delay)
    {
        // A single particle that widens as it fades: at half its life the alpha is 0.5, while
        // OutQuad has already brought the size to 0.75 of 1100, or 825.
        var ring = new ParticleSystem("tournament_shock")
        {
            Burst = 1,
            Lifetime = 0.7f,
            StartSize = 1100,
            StartColors = [color.Lighter(0.4f)],
            Additive = true,
            AlphaOverLife = life => 1 - life,
            SizeOverLife = Ease.OutQuad,
        };
        return new(new Node("Blast") { ring, Ui.StarBurst(420) }, delay);
    }

    /// <summary>Confetti shot in from both sides, and more raining after it.</summary>
    private static Node Crackers()
    {
        // The sideways direction is the opposite of the side: the left cracker at -400 shoots with
        // 0.4 to the right, the right one with -0.4 to the left.
        static ParticleSystem Cracker(int side)
        {
            // Turns the general confetti into one shot: no loop, no steady rate, 70 pieces at once
            // from a single point.
            var confetti = Ui.Confetti();
            (confetti.Looping, confetti.Rate, confetti.Burst, confetti.Area) = (false, 0, 70, default);
            (confetti.Direction, confetti.Speed, confetti.Drag) = (new(-side * 0.4f, 1, 0), (900, 3000), 2.2f);
            confetti.Gravity = new(0, -620, 0);
            return confetti.At(side * 400, -420);
        }

        // The rain starts high enough to stay off the screen when a production draws back.
        var rain = Ui.Confetti().At(Anchor.Top, 0, 60);
        (rain.Rate, rain.Area, rain.Lifetime) = (18, new(Screen.Width * 1.25f, 0, 0), 6);
        return new("Crackers") { Cracker(-1), Cracker(1), rain };
    }

    /// <summary>
    /// Drops start on a line above the top edge, 1.3 times as wide as the screen, and fall straight
    /// down. In their two seconds they cover 1800 to 2600.
    /// </summary>
    private static ParticleSystem Rain() =>
        new ParticleSystem("tournament_raindrop")
        {
            Looping = true,
            Rate = 34,
            Area = new(Screen.Width * 1.3f, 0, 0),
            Direction = -Vector3.Up,
            Spread = 0,
            Speed = (900, 1300),
            Lifetime = 2,
            StartSize = (5, 9),
            StartColors = [Palette.Ice.WithAlpha(0.5f)],
        }.At(Anchor.Top, 0, 60);
}
