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
}
