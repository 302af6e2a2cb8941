using Homeroom.Game.Save;

namespace Homeroom.Game.Backend;

/// <summary>A profile as the online screens show and edit it. Its static side has the vocabulary and the title unlocks.</summary>
public sealed partial class OnlineUserData : Component
{
    public string name = "";
    public int penColor;
    public int kindPen;
    public int gender;
    public int age;
    public int subject;
    public int club;
    public int address;
    public int win;
    public int lose;
    public int draw;
    public int tactics;
    public int achieve1;
    public int achieve2;
    public int achieveLink;
    public int noBattle;

    public string Title => TitleOrDefault(achieve1, achieveLink, achieve2, win);

    /// <summary>Takes every field from a stored record.</summary>
    public void Read(in UserData record)
    {
        (name, gender, age) = (record.userName, record.gender, record.age);
        (subject, club, address) = (record.subject, record.club, record.address);
        (kindPen, penColor, tactics, noBattle) = (record.kindPen, record.color, record.tactics, record.noBattle);
        (achieve1, achieve2, achieveLink) = (record.achieve1, record.achieve2, record.achieveLink);
        (win, lose, draw) = (record.battleWin, record.battleLose, record.battleDraw);
    }
}
