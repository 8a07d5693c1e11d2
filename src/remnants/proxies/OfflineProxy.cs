namespace Halvenmoor;

/// <summary>Records when the player was last here. After a minute or more away, the record stands until it is paid out.</summary>
public sealed class OfflineProxy
{
    static readonly TimeSpan ShortestAbsence = TimeSpan.FromSeconds(60);

    readonly SavedDate record = new(Constant.Setting.Offline_RecordTime);

    public DateTime lastRecordTime => record.Value;

    /// <summary>False while a reward is waiting.</summary>
    public bool autoSave { get; private set; }

    public void Init()
    {
        autoSave = lastRecordTime.Ticks == 0 || Time.UtcNow - lastRecordTime < ShortestAbsence;
        Save();
    }

    public void Save()
    {
        if (autoSave)
            record.Value = Time.UtcNow;
    }

    public void GetReward()
    {
        autoSave = true;
        Save();
    }

    /// <summary>Does nothing: the record is only written by <see cref="Save"/>.</summary>
    public void Dispose() { }
}
