/*
 * Builds the battle HUD's whole node tree and returns it in the layout component that later drives
 * it. Build makes three alternative bodies under the clock: four slots with portraits, eight
 * without, and a pair of team cards. The last two start hidden, and the layout's Init picks the
 * one to show. Slots, Ours and Theirs each place new sprites under a node and return the same
 * sprites in a record, so the layout reaches them without searching the tree.
 */
using Homeroom.Game.Art;
using Homeroom.Game.Services;
using static Homeroom.Game.Tools.CommonWaterPistolBattleUILayout;

namespace Homeroom.Game.Tools;

/// <summary>The battle HUD: the time at the top of the screen and, under it, a card for each participant or team.</summary>
public static class BattleHudTemplate
{
    private const int Columns = 4;
    private const float CardWidth = 162;
    /// <summary>
    /// Leaves a gap of 16 between cards 162 wide.
    /// </summary>
    private const float CardStep = 178;

    /// <summary>Tags are sized by their node's scale, which the layout sets for a lone human.</summary>
    private const float TagScale = 48;
    /// <summary>
    /// At scale 48 a tag comes out 1.6 * 48 = 76.8 wide, so changing the node's scale is enough to
    /// resize it.
    /// </summary>
    private const float TagWidthPerScale = 1.6f;

    public static CommonWaterPistolBattleUILayout Build()
    {
        // Made first because each card is needed twice: as a child of the coop node and as the
        // parent that Ours or Theirs fills.
        var (cardA, cardB) = (TeamCard(0), TeamCard(1));
        var hud = new CommonWaterPistolBattleUILayout
        {
            commonGameTimeUI = GameTimeTemplate.Build().At(0, -110),
            battleAnchor = new("Battle"),
            battleFour = Slots(4, height: 170, PortraitSlot),
            battleEight = Slots(8, height: 84, PlainSlot),
            coopAnchor = new Node("Coop") { cardA.At(-182, 0), cardB.At(182, 0), Ui.Image("versus_mark", 90) }.Hidden(),
            teamA = Ours(cardA),
            teamB = Theirs(cardB),
            groupSprite = Ui.Image("_play_1group").At(262, -110).Hidden(),
            pauseSprite = Ui.Tape("ポーズ").At(-270, -130).Node,
        };
        return hud.With(
                hud.commonGameTimeUI,
                hud.groupSprite,
                hud.pauseSprite,
                hud.battleAnchor.With(hud.battleFour.anchor, hud.battleEight.anchor.At(0, 40).Hidden()).At(0, -310),
                hud.coopAnchor.At(0, -310)
            )
            .At(Anchor.Top, 0, 0);
    }

    private static ScoreSlots Slots(int count, float height, Func<int, Sprite, ScoreSlots.Slot> build)
    {
        var slots = Enumerable.Range(0, count).Select(no => build(no, Ui.Card(CardWidth, height))).ToList();
        // Centres four columns on x 0 and stacks rows downwards: slot 5 of eight is column 1, row
        // 1, so it stands at x -89, y -120.
        foreach (var (no, slot) in slots.Index())
            slot.scoreAnchor.At((no % Columns - 1.5f) * CardStep, -(no / Columns) * (height + 36));
        var turn = Ui.Highlight(CardWidth, height).Hidden();
        return new(new("Slots") { slots.Select(slot => slot.scoreAnchor), turn }, slots, turn);
    }

    private static ScoreSlots.Slot PortraitSlot(int no, Sprite card)
    {
        var portrait = Ui.Image(CHARA_DEFAULT_SPRITE_NAMES[no], 100).At(20, 26);
        var (tag, score) = (Tag(BATTLE_PLAYER_SPRITE_NAMES[no]).At(-43, 78), Score(52).At(0, -48));
        return new(new("Slot") { card, portrait, tag, score }, card, score, tag, portrait);
    }

    /// <summary>Tagged for one human and seven CPUs.</summary>
    private static ScoreSlots.Slot PlainSlot(int no, Sprite card)
    {
        // CPU pictures start at index 4 of the names, so slot 1 takes index 4 and slot 7 takes
        // index 10.
        var name = no == 0 ? BATTLE_PLAYER_SPRITE_SINGLE_NAME : BATTLE_PLAYER_SPRITE_NAMES[no + 3];
        var (tag, score) = (Tag(name).At(-43, 42), Score(52).At(16, -4));
        return new(new("Slot") { card, tag, score }, card, score, tag, null);
    }

    private static Node TeamCard(int team) => new("Team") { Ui.Card(330, 180, team == 0 ? Palette.Rose : Palette.Ice) };

    /// <summary>The layout moves these icons, so each carries its cross.</summary>
    private static TeamScore Ours(Node card)
    {
        // The places are -68.5, -12.5, 43.5 and 99.5, which the parent's -15.5 centres on the
        // card. PairIconX in the layout repeats the middle two, so change them together.
        Sprite[] icons = [.. Enumerable.Range(0, 4).Select(no => Member(no).At(-68.5f + 56 * no, 0))];
        var team = new TeamScore(Total(0), icons, [.. icons.Select(icon => icon.Node.Add(Cross().Node).Get<Sprite>())]);
        card.With(new Node("Members") { icons }.At(-15.5f, 46), team.scoreSpriteNumbers);
        return team;
    }

    /// <summary>The layout mostly hides these icons, which uncovers a CPU's face under each.</summary>
    private static TeamScore Theirs(Node card)
    {
        float[] places = [-32, 32];
        // Crosses are siblings of the icons here, not children, so one can show while its icon is
        // hidden.
        var team = new TeamScore(
            Total(1),
            [.. places.Select((x, no) => Member(4 + no).At(x, 46))],
            [.. places.Select(x => Cross().At(x, 46))]
        );
        // Evaluated lazily, so enumerate it just once: each pass makes new sprites.
        var faces = places.Select(x => Ui.Image("avatar_cpu", 50).At(x, 46));
        card.With([.. faces, .. team.playerIconSprites, .. team.batuSprites, team.scoreSpriteNumbers]);
        return team;
    }

    private static Sprite Tag(string picture) => Ui.Image(picture, TagWidthPerScale).Scaled(TagScale, TagScale);

    private static Sprite Member(int participant) => Ui.Image(COOP_PLAYER_SPRITE_NAMES[participant]);

    private static Sprite Cross() => Ui.Image("member_out").Hidden();

    private static SpriteNumbers Score(float height) => SpriteNumbersTemplate.Build(3, height, color: Palette.Gold);

    private static SpriteNumbers Total(int team) =>
        SpriteNumbersTemplate.Build(4, 84, color: Palette.Team(team)).At(0, -32);
}
