/*
 * Holds the texts under which values are saved, so that writer and reader agree on them. The text,
 * not the constant's name, identifies a saved value: a constant can be renamed, but a changed text
 * no longer finds what was saved under the old one. Texts with a slot are templates and have to be
 * filled before use, as SoundExtension does with Fill, which gives each id or name a key of its
 * own.
 */
namespace Halvenmoor;

partial class Constant
{
    /// <summary>The keys of the save store. "{0}" stands for an id or a name.</summary>
    public static class Setting
    {
        public const string Language = "Setting.Language";
        /// <summary>
        /// Filled with a group's name. "Sound" gives "Setting.SoundMuted" and "Music" gives
        /// "Setting.MusicMuted", the same texts as SoundMuted and MusicMuted, so a change to the
        /// template must be made there too.
        /// </summary>
        public const string SoundGroupMuted = "Setting.{0}Muted";
        /// <summary>
        /// Meets the fixed keys in the same way: "Music" gives MusicVolume's text and "Sound" gives
        /// SoundVolume's, while "UISound" gives "Setting.UISoundVolume", which has no constant of
        /// its own.
        /// </summary>
        public const string SoundGroupVolume = "Setting.{0}Volume";
        public const string MusicVolume = "Setting.MusicVolume";
        public const string SoundMuted = "Setting.SoundMuted";
        public const string SoundVolume = "Setting.SoundVolume";
        public const string SavVersion = "Sav.Version";
        /// <summary>
        /// A number and not a key, the one such entry among these texts.
        /// </summary>
        public const int CurSavVersion = 1;
        public const string GameFirst = "Game.First";
        public const string Game_FirstInterstitialAd = "Game.FirstInterstitialAd";
        public const string Quality = "Setting.Quality";
        public const string Fps = "Setting.Fps";
        /// <summary>
        /// The id follows without a dot: 3 gives "Guide.Id3".
        /// </summary>
        public const string Guide_IdKey = "Guide.Id{0}";
        public const string UserModel_Vip = "UserModel.Vip";
        public const string UserModel_Coin = "UserModel.Coin";
        public const string UserModel_Diamond = "UserModel.Diamond";
        public const string UserModel_RewardValue = "UserModel.RewardValue";
        public const string UserModel_RewardTime = "UserModel.RewardTime";
        public const string UserModel_PlayTimeTotal = "UserModel.PlayTimeTotal";
        /// <summary>
        /// Here a dot stands before the id: 3 gives "UserModel.ModelUnlock.3".
        /// </summary>
        public const string UserModel_ModelUnlock = "UserModel.ModelUnlock.{0}";
        /// <summary>
        /// The text begins with UserModel although the constant begins with Shop, so a search of
        /// saved data has to go by the text.
        /// </summary>
        public const string Shop_DollPackBuyCount = "UserModel.DollPackBuyCount";
        public const string Shop_DollPackBuyTimeLast = "UserModel.DollPackBuyTimeLast";
        public const string PunchIn_DayCount = "PunchIn.DayCount";
        public const string PunchIn_LastDateTime = "PunchIn.LastDateTime";
        public const string DollProxy_UnlockNextDollCount = "DollProxy.UnlockNextDollCount";
        public const string DollProxy_UnlockRandomDollItemCount = "DollProxy.UnlockRandomDollItemCount";
        public const string DollProxy_UnlockTargetDollId = "DollProxy.UnlockTargetDollId";
        public const string DollProxy_PoseUnlock = "DollProxy.PoseUnlock{0}";
        public const string DollProxy_BgUnlock = "DollProxy.BgUnlock{0}";
        public const string Doll_Unlock = "Doll.Unlock{0}";
        public const string DollItem_Unlock = "Doll.Unlock{0}";
        public const string Doll_Item = "Doll.Item{0}";
        public const string Doll_DressTime = "Doll.DressTime{0}";
        public const string Doll_LastDressId = "Doll.LastDressId";
        public const string Jorra_Level = "Jorra.Level";
        /// <summary>
        /// The 1 is part of the text and not a slot, so this key serves a single value.
        /// </summary>
        public const string Jorra_Level1Complete = "Jorra.Level1Complete";
        public const string Jorra_BgIndex = "Jorra.BgIndex";
        /// <summary>
        /// Separate from UserModel.Coin, as Owed.RewardValue is from UserModel.RewardValue: writing
        /// one leaves the other as it was.
        /// </summary>
        public const string Owed_Coin = "Owed.Coin";
        public const string Owed_RewardValue = "Owed.RewardValue";

        // Only the park game uses these. The blank that begins the offline key is part of it.
        public const string Ad_CheckTime = "Ad.CheckTime";
        public const string Ad_ServiceCount = "Ad.ServiceCount";
        public const string Ad_OrderCount = "Ad.OrderCount";
        public const string Ad_TipCount = "Ad.TipCount";
        public const string Ad_RepairCount = "Ad.RepairCount";
        public const string Ad_RollsCount = "Ad.RollsCount";
        public const string Ad_PrizeWheelCount = "Ad.PrizeWheelCount";
        public const string Statistics_HaveBuildBuilding = "Statistics.HaveBuildBuilding";
        public const string Statistics_TotalCoin = "Statistics.TotalCoin";
        public const string Statistics_TotalGameTime = "Statistics.TotalGameTime";
        /// <summary>
        /// The spelling is part of the key and has to stay as it is for a saved count to be found.
        /// </summary>
        public const string Statistics_BuilingPartyCount = "Statistics.BuilingPartyCount";
        public const string Task_MainTaskId = "Task.MainTaskId";
        public const string Task_MainTaskRewardId = "Task.MainTaskRewardId";
        public const string Task_CheckTime = "Task.CheckTime";
        /// <summary>
        /// Each id has its own value: 7 gives "Task.Progress7", and "Task.GetRewarded7" is stored
        /// apart from it.
        /// </summary>
        public const string Task_Progress = "Task.Progress{0}";
        public const string Task_GetRewarded = "Task.GetRewarded{0}";
        public const string Task_DailyScore = "Task.DailyScore";
        public const string Task_WeeklyScore = "Task.WeeklyScore";
        public const string Task_DailyScoreRewarded = "Task.DailyScoreRewarded{0}";
        public const string Task_WeeklyScoreRewarded = "Task.WeeklyScoreRewarded{0}";
        public const string Offline_RecordTime = " Offline.RecordTime";
        public const string Time_Time = "Time.Time";
        public const string Time_Day = "Time.Day";
        public const string Time_FirstDay = "Time.FirstDay";
        public const string Skip_CheckTime = "Skip.CheckTime";
        public const string Skip_RollsFreeForm = "Skip.RollsFreeForm";
        public const string Skip_RollsChangeTipsForm = "Skip.RollsChangeTipsForm";
        public const string Skip_TipsNotiEventFailForm = "Skip.TipsNotiEventFailForm";

        // Reserved: nothing reads or writes these.
        public const string MusicMuted = "Setting.MusicMuted";
        public const string MouseSensity = "Setting.MouseSensity";
        public const string UserModel_Title = "UserModel.Title";
        public const string UserModel_RewardDollTime = "UserModel.RewardDollTime";
        public const string Jorra_LevelCompletion = "Jorra.LevelCompletion";
        public const string Tip_LastRewardTime = "Tip.LastRewardTime";
        public const string Tip_Num = "Tip.Num";
    }
}
