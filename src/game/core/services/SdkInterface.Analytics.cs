/*
 * Records what happens in the game, in the log and, for some happenings, as analytics events. Note
 * writes only the log line. Report and SendEvent write it and then call Track, which does nothing
 * here and is overridden by a variant that can send. A method that calls Note alone therefore
 * stays on the device.
 */
namespace Halvenmoor;

// Every happening goes to the log. Those that call Track are also analytics events.
partial class SdkInterface
{
    public void StartGame()
    {
        Log.Info("StartGame");
        Track("StartGameEvent");
    }

    public void UnlockDoll(int dollId) => Report("UnlockDoll", dollId);

    public void AdUnlockDollItem(int dollItemId) => Report("AdUnlockDollItem", dollItemId);

    public void BuyDoll(int dollId) => Report("BuyDoll", dollId);

    public void EnterScene(int sceneId) => Report("EnterScene", sceneId);

    public void SkipBuyDollCD() => SendEvent("SkipBuyDollCD");

    public void EnterPhoto() => Note("EnterPhoto");

    public void EnterParkourGuide() => Note("EnterParkourGuide");

    public void PassParkourStageId(int stageId) => Note("PassParkourStageId", stageId);

    public void PlayEndlessParkour(int themeId) => Note("PlayEndlessParkour", themeId);

    public void ParkourItemAd() => Note("ParkourItemAd");

    /// <summary>
    /// GameProcedure.OnUpdate calls this each time 30 seconds have built up. The procedure's name
    /// is part of the event name, as in "ProcedureTime_ProcedureHome".
    /// </summary>
    public void ProcedureTime(string procedureName)
    {
        Note($"ProcedureTime {procedureName}");
        Track($"ProcedureTime_{procedureName}");
    }

    public void SendEvent(string eventName, string? message = null)
    {
        Note(eventName, message);
        Track(eventName, message ?? "");
    }

    /// <summary>Sends an event off the device, in a variant that can.</summary>
    protected virtual void Track(string eventName, string field = "") { }

    static void Note(string eventName, object? message = null) =>
        Log.Info(message is null ? $"EventName = {eventName}" : $"EventName = {eventName},Msg = {message}");

    /// <summary>
    /// The id is joined to the event name, not sent as a field: BuyDoll(7) logs "EventName =
    /// BuyDoll,Msg = 7" and tracks "BuyDoll7".
    /// </summary>
    void Report(string eventName, int id)
    {
        Note(eventName, id);
        Track($"{eventName}{id}");
    }
}
