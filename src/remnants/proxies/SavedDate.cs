namespace Halvenmoor;

/// <summary>A UTC time that is saved as the text of its ticks. One that is missing or makes no sense is the first tick.</summary>
sealed class SavedDate(string key)
{
    public DateTime Value
    {
        get
        {
            var ticks = Saves.LoadNumberText(key, 0L);
            return new(ticks >= 0 && ticks <= DateTime.MaxValue.Ticks ? ticks : 0, DateTimeKind.Utc);
        }
        set => Saves.Save(key, Numbers.Text(value.Ticks));
    }
}
