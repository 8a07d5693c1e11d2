namespace Halvenmoor;

/// <summary>A UTC time that is saved as the text of its ticks. One that is missing or makes no sense is the first tick.</summary>
sealed class SavedDate(string key)
{
    public DateTime Value
    {
        get
        {
            var ticks = Saves.LoadNumberText(key, 0L);
            if (ticks >= 0 && ticks <= DateTime.MaxValue.Ticks)
                return new(ticks, DateTimeKind.Utc);
            Saves.Store.SetAside(key);
            return default;
        }
        set => Saves.Save(key, Numbers.Text(value.Ticks));
    }
}
