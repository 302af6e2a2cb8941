using System.Globalization;
using Homeroom.Game.Art;
using Homeroom.Game.Backend;
using Homeroom.Game.Frontend;
using Homeroom.Game.Save;
using static Homeroom.Game.Online.OnlineProfileList;

namespace Homeroom.Game.Online;

/// <summary>The editor's card. Its inputs are the work copy of the profile, which they reach only when it is entered.</summary>
public sealed class OnlineProfileUser : Component, ITitleEditor
{
    private Picker? picker;

    public required Scene_Online sceneOnline { get; init; }

    public required TextField textName { get; init; }

    public required TextField textAge { get; init; }

    public required ChoiceRow Gender { get; init; }

    /// <summary>The boxes that have a list picker.</summary>
    public required IReadOnlyDictionary<LIST_TYPE, ProfileField> Lists { get; init; }

    public required ProfileField textAchieve1 { get; init; }

    public required ProfileField textAchieve2 { get; init; }

    /// <summary>On while the player accepts battles.</summary>
    public required Toggle noBattleButton { get; init; }

    public required PieceStand selectPenAnchor { get; init; }

    public required Label PieceName { get; init; }

    /// <summary>The last age that was typed as a number.</summary>
    public int workAge { get; private set; }

    public bool textErrorFlg => !InputCheck.IsValidName(textName.Text);

    public int achieve1 => textAchieve1.Value;

    public int achieve2 => textAchieve2.Value;

    public float seInterval { get; set; }

    private OnlineUserData myData => sceneOnline.myData;

    private IEnumerable<ProfileField> BasicLists =>
        [Lists[LIST_TYPE.ADDRESS], Lists[LIST_TYPE.CLUB], Lists[LIST_TYPE.SUBJECT]];

    /// <summary>The digits of a text, also those that an input method gives in full width.</summary>
    public static string DigitsOf(string text) =>
        string.Concat(text.Where(char.IsDigit).Select(CharUnicodeInfo.GetDecimalDigitValue));

    /// <summary>Fills the card from the player's profile.</summary>
    public void SetData()
    {
        textName.Text = myData.name;
        SetAge(myData.age);
        Gender.Selected = myData.gender == 1 ? 1 : 0;
        Lists[LIST_TYPE.ADDRESS].Value = myData.address;
        Lists[LIST_TYPE.CLUB].Value = myData.club;
        Lists[LIST_TYPE.SUBJECT].Value = myData.subject;
        Lists[LIST_TYPE.TACTICS].Value = myData.tactics;
        Lists[LIST_TYPE.ACHIEVELINK].Value = myData.achieveLink;
        SetAchieve1(myData.achieve1);
        SetAchieve2(myData.achieve2);
        noBattleButton.IsOn = myData.noBattle == 0;
        CommitEraser();
    }

    /// <summary>Shows the profile's piece, which the piece page sets directly.</summary>
    public void CommitEraser()
    {
        var pen = GameDataParams.ValidRacketNo(myData.kindPen);
        selectPenAnchor.Show(pen, myData.penColor);
        PieceName.Text = GameDataParams.GetRacketData(pen).name;
    }

    /// <summary>A record with the card's entries, and the profile's piece, in place of its own.</summary>
    public UserData WrittenInto(UserData record) =>
        record with
        {
            userName = textName.Text,
            kindPen = myData.kindPen,
            color = myData.penColor,
            gender = Gender.Selected,
            age = workAge,
            subject = Lists[LIST_TYPE.SUBJECT].Value,
            club = Lists[LIST_TYPE.CLUB].Value,
            address = Lists[LIST_TYPE.ADDRESS].Value,
            tactics = Lists[LIST_TYPE.TACTICS].Value,
            achieve1 = achieve1,
            achieve2 = achieve2,
            achieveLink = Lists[LIST_TYPE.ACHIEVELINK].Value,
            noBattle = noBattleButton.IsOn ? 0 : 1,
        };

    public void SetAchieve1(int achieve) => textAchieve1.Value = achieve;

    public void SetAchieve2(int achieve) => textAchieve2.Value = achieve;

    void ITitleEditor.Interactable(bool flg) => sceneOnline.onlineProfile.Interactable(flg);

    /// <summary>Switches the inputs on or off. Locked basic fields stay off, on darker paper.</summary>
    public void EnableInputs(bool enabled, bool locked)
    {
        var paper = locked ? Palette.Sand : Color.White;
        foreach (var list in Lists.Values.Append(textAchieve1).Append(textAchieve2))
            list.Button.Interactable = enabled;
        foreach (var list in BasicLists)
            (list.Button.Interactable, list.Paper.Color) = (enabled && !locked, paper);
        foreach (var text in (TextField[])[textName, textAge])
            (text.Interactable, text.Color) = (enabled && !locked, paper);
        foreach (var button in Gender.Buttons)
            button.Interactable = enabled && !locked;
    }

    public void ClickGender(int gender)
    {
        OnlineSounds.Click();
        Gender.Selected = gender;
    }

    public void ClickNoBattleButton()
    {
        noBattleButton.IsOn = !noBattleButton.IsOn;
        myData.noBattle = noBattleButton.IsOn ? 0 : 1;
        OnlineSounds.Click();
    }

    public void ShowList(LIST_TYPE type) => Open(ProfilePickerTemplate.Build(this, type)).Show(type);

    /// <param name="index">0 for the title's first word, 1 for its second.</param>
    public void ShowAchieveList(int index) => Open(TitlePickerTemplate.Build(this)).Show(index);

    /// <summary>Closes whichever picker is open, and says whether there was one.</summary>
    public bool HideList()
    {
        if (picker is not { IsOpen: true })
            return false;
        picker.Hide();
        return true;
    }

    protected override void OnCreate()
    {
        textName.Changed += NameCheck;
        textAge.Changed += ReadAge;
        textAge.EditingEnded += () => SetAge(workAge);
    }

    protected override void Update() => seInterval = Math.Max(0, seInterval - Time.DeltaTime);

    private T Open<T>(T opened)
        where T : Picker
    {
        picker = opened;
        Node.Add(opened.Node);
        return opened;
    }

    private void NameCheck()
    {
        var name = InputCheck.Check(textName.Text);
        textName.Text = string.IsNullOrWhiteSpace(name) ? "" : name;
    }

    private void ReadAge()
    {
        if (int.TryParse(textAge.Text, NumberStyles.None, CultureInfo.InvariantCulture, out var age))
            workAge = age;
    }

    private void SetAge(int age) => textAge.Text = (workAge = age).ToString(CultureInfo.InvariantCulture);
}
