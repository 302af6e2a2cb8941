/*
 * Builds the lobby's node tree and wires its clicks. Heights are worked out first from the
 * screen's size, then the map, cards and buttons are made, because the matching show needs them as
 * things to move or reveal. Only after that does the lobby exist, so handlers that call it are
 * attached last, as the nodes are placed in their groups.
 */
using Homeroom.Game.Art;

namespace Homeroom.Game.Online;

/// <summary>The lobby, from the top: the map, the player's card, the day's battles and the buttons.</summary>
internal static class LobbyTemplate
{
    private const float ButtonHeight = 124;

    /// <summary>What the map and the player's card share on the shortest screen.</summary>
    private const float MapAndCard = 852;

    private const float TallestMap = 740;

    public static OnlineMain Build(Scene_Online screen)
    {
        // The map takes what the card leaves. A tall screen's extra room goes to the map first, then to the gaps.
        var room = MapAndCard - PlayerCardTemplate.Height + Screen.Height - Screen.DesignHeight;
        // With 800 of room the map is 740 high and each gap is 15; with 700 the map takes it all
        // and the gaps are 0.
        var mapHeight = Math.Min(room, TallestMap);
        // A quarter each: one gap goes above the map and one between map and card, which leaves
        // two below the card.
        var gap = (room - mapHeight) / 4;
        var mapY = UiLayout.Top - gap - mapHeight / 2;
        var cardY = mapY - mapHeight / 2 - gap - 10 - PlayerCardTemplate.Height / 2;
        var buttonY = UiLayout.Bottom + ButtonHeight / 2;
        // Width beyond the design, added to the sideways exits so that controls still clear a
        // wider screen: 200 extra makes a 600 move 800.
        var sideways = Screen.Width - Screen.DesignWidth;

        var japan = MapTemplate.Build(UiLayout.ContentWidth, mapHeight);
        var myUser = PlayerCardTemplate.Build("あなた", Palette.Team(0));
        var rivalUser = PlayerCardTemplate.Build("ライバル", Palette.Team(1));
        var remaining = Ui.Strong("", color: Color.White).Within(620);
        // The lobby writes this line with colour tags, which must be read as markup.
        remaining.Markup = true;
        var buttleNum = new Node("BattleNum") { Ui.Box(660, 50, Palette.Ink, 24), remaining };
        var profileBt = Ui.TextButton("プロフィール", Palette.Green, 290, 88, icon: "icon_pencil");
        var rewardBt = Ui.TextButton("ごほうび", Palette.Pink, 230, 88, icon: "icon_gift");
        var header = new Node("Top");
        var buttonFrame = new Node("Buttons");

        var lobby = new OnlineMain
        {
            sceneOnline = screen,
            myUser = myUser,
            rivalUser = rivalUser,
            remainingText = remaining,
            newAchieveIcon = Ui.Pulsing(Ui.Badge("NEW"), 0.1f),
            production = MatchingTemplate.Build(
                japan,
                myUser,
                rivalUser,
                [
                    (header, new(0, 300)),
                    (buttonFrame, new(0, -600)),
                    (profileBt.Node, new(-600 - sideways, 0)),
                    (rewardBt.Node, new(-600 - sideways, 0)),
                    (buttleNum, new(-1200 - sideways, 0)),
                ]
            ),
        };
        lobby.Frame.Add(lobby.production);
        // The buttons are placed from the map's top edge, so they follow it when its height
        // changes. The reward list's handler is bound here, so the screen must already hold that
        // list.
        lobby.AddGroup(
            860,
            new("JapanFrame")
            {
                japan.At(0, mapY),
                profileBt
                    .OnClick(lobby.ClickProfile)
                    .With(lobby.newAchieveIcon.At(136, 48))
                    .At(-172, mapY + mapHeight / 2 - 92),
                rewardBt.OnClick(screen.rewardList.ClickRewardList).At(-202, mapY + mapHeight / 2 - 192),
            }
        );
        // Stays hidden until the face-off is set up.
        lobby.AddGroup(750, new("RivalUserFrame") { rivalUser.Hidden() });
        lobby.AddGroup(-1000, new("MyUserFrame") { myUser.At(0, cardY), buttleNum.At(0, buttonY + 100) });
        lobby.AddGroup(
            -500,
            buttonFrame.With(
                Ui.TextButton("ランキング", Palette.Blue, 262, 100, lobby.ClickRanking, "icon_ranking")
                    .At(-220, buttonY),
                Ui.Pulsing(
                        Ui.TextButton("対戦する", Palette.Orange, 416, ButtonHeight, lobby.ClickFind, "icon_search"),
                        0.012f
                    )
                    .At(140, buttonY)
            )
        );
        lobby.AddGroup(300, header.With(Ui.Header("全国遠征", lobby.ClickReturn), Ui.HelpButton(screen.ClickHelp)));
        return lobby;
    }
}
