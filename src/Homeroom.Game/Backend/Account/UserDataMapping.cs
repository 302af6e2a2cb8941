/*
 * Copies values between a UserData and the keys of stored objects. Init reads a player's full
 * record by way of InitRanking, which in turn ends in ReadBattles, so each of the three covers a
 * smaller part than the one before. Every read passes the field's present value as its fallback,
 * which is how a missing key changes nothing. ProfileFields goes the other way with the chosen
 * keys only, and sign-up and profile saves add theirs to its result.
 */
using Homeroom.Game.Save;
using Homeroom.Records;

namespace Homeroom.Game.Backend;

/// <summary>Carries a player's record to and from the store's keys. A key that an object lacks leaves its field alone.</summary>
internal static class UserDataMapping
{
    /// <summary>
    /// UserData is a struct, so the receiver is taken by ref: the reads then land in the caller's
    /// own variable, such as the network's myData, and not in a copy.
    /// </summary>
    extension(ref UserData user)
    {
        /// <summary>Reads a player's record.</summary>
        public void Init(StoredObject record)
        {
            // Runs first because it may set userId from the ranking key; the record's own id,
            // assigned next, has to win.
            user.InitRanking(record);
            user.userId = record.Id;
            // Read only here, so reading a ranking copy leaves noBattle as it was.
            user.noBattle = record.Integer(UserKeys.NoBattle, user.noBattle);
        }

        /// <summary>Reads the copy of a player's record that a daily ranking object holds.</summary>
        public void InitRanking(StoredObject record)
        {
            // The player's id comes from a key of its own, as the id of a ranking object is not
            // the player's.
            user.userId = record.Text(RankingKeys.UserId, user.userId);
            user.userName = record.Text(UserKeys.UserName, user.userName);
            // Kept in the store as a number, so renumbering the enum's members would change what
            // existing records mean.
            user.userStatus = (USER_STATUS)record.Integer(UserKeys.UserStatus, (int)user.userStatus);
            user.kindPen = record.Integer(UserKeys.KindPen, user.kindPen);
            user.color = record.Integer(UserKeys.PenColor, user.color);
            user.gender = record.Integer(UserKeys.Gender, user.gender);
            user.age = record.Integer(UserKeys.Age, user.age);
            user.subject = record.Integer(UserKeys.Subject, user.subject);
            user.club = record.Integer(UserKeys.Club, user.club);
            user.address = record.Integer(UserKeys.Address, user.address);
            user.tactics = record.Integer(UserKeys.Tactics, user.tactics);
            user.achieve1 = record.Integer(UserKeys.Achieve1, user.achieve1);
            user.achieve2 = record.Integer(UserKeys.Achieve2, user.achieve2);
            user.achieveLink = record.Integer(UserKeys.AchieveLink, user.achieveLink);
            // Absent from ProfileFields, so an ordinary profile save does not move the lock.
            user.editableTime = record.Date(UserKeys.EditableTime, user.editableTime);
            user.loginTime = record.Date(UserKeys.LoginTime, user.loginTime);
            user.platform = (PLATFORM)record.Integer(UserKeys.Platform, (int)user.platform);
            user.ReadBattles(record);
        }

        // Reads the battle figures alone. If the user has 12 wins and the object holds only a loss
        // count of 5, the wins stay 12 and the losses become 5. ProfileFields leaves these keys
        // out, so saving a profile cannot overwrite the score.
        public void ReadBattles(StoredObject record)
        {
            user.battleWin = record.Integer(UserKeys.BattleWin, user.battleWin);
            user.battleLose = record.Integer(UserKeys.BattleLose, user.battleLose);
            user.battleDraw = record.Integer(UserKeys.BattleDraw, user.battleDraw);
            // Read as stored, not worked out from the three counts above.
            user.battleWinPercentage = record.Point(UserKeys.BattleWinPercentage, user.battleWinPercentage);
            // Login writes 0 to this key.
            user.battleChallenged = record.Integer(UserKeys.BattleChallenged, user.battleChallenged);
        }

        /// <summary>The keys that a player chooses.</summary>
        public Fields ProfileFields() =>
            new()
            {
                [UserKeys.UserName] = user.userName,
                [UserKeys.KindPen] = user.kindPen,
                [UserKeys.PenColor] = user.color,
                [UserKeys.Gender] = user.gender,
                [UserKeys.Age] = user.age,
                [UserKeys.Subject] = user.subject,
                [UserKeys.Club] = user.club,
                [UserKeys.Address] = user.address,
                [UserKeys.Tactics] = user.tactics,
                [UserKeys.Achieve1] = user.achieve1,
                [UserKeys.Achieve2] = user.achieve2,
                [UserKeys.AchieveLink] = user.achieveLink,
                [UserKeys.NoBattle] = user.noBattle,
            };
    }
}
