/*
 * Turns table rows into calls of SoundComponent.PlaySound: the row supplies the asset name and,
 * except for music, the priority and volume, while AssetUtility builds the path. Music, interface
 * sounds and other sounds each go to a group of their own. The serial id of the music is
 * remembered, so that the next PlayMusic or StopMusic can end it; for other sounds the caller
 * keeps the id. An id means that the sound was requested, not that it found a channel.
 */
namespace Halvenmoor;

/// <summary>Plays sounds by table id, and keeps the player's volumes. An id without a row plays nothing.</summary>
public static class SoundExtension
{
    /// <summary>
    /// In seconds, for both the fade out of the old track and the fade in of the new.
    /// </summary>
    public const float FadeVolumeDuration = 1;

    static readonly PerRun<int?> musicSerialId = new();

    extension(SoundComponent sound)
    {
        /// <summary>Fades from the music that is playing to another.</summary>
        public int? PlayMusic(int musicId)
        {
            // Comes before the row is looked up, so an unknown id still ends the music that is
            // playing.
            sound.StopMusic();
            if (Tables.Row<DRMusic>(musicId) is not { } row)
                return null;
            var how = new PlaySoundParams
            {
                Priority = 64,
                Loop = true,
                FadeInSeconds = FadeVolumeDuration,
            };
            return musicSerialId.Value = sound.PlaySound(
                AssetUtility.GetMusicAsset(row.AssetName),
                "Music",
                Constant.AssetPriority.MusicAsset,
                how
            );
        }

        public int? GetMusic() => musicSerialId.Value;

        public void StopMusic()
        {
            // Works for a track that is still loading as well: StopSound then withdraws its id,
            // and it never starts.
            if (musicSerialId.Value is { } playing)
                sound.StopSound(playing, FadeVolumeDuration);
            musicSerialId.Value = null;
        }

        public int? PlayUISound(int uiSoundId, float startTime = 0) =>
            Tables.Row<DRUISound>(uiSoundId) is { } row
                ? sound.PlayUISound(
                    row.AssetName,
                    new()
                    {
                        Priority = row.Priority,
                        Volume = row.Volume,
                        Time = startTime,
                    }
                )
                : null;

        public int? PlayUISound(string? assetName, PlaySoundParams? how = null) =>
            string.IsNullOrEmpty(assetName)
                ? null
                : sound.PlaySound(
                    AssetUtility.GetUISoundAsset(assetName),
                    "UISound",
                    Constant.AssetPriority.UISoundAsset,
                    how ?? new()
                );

        // Without an entity there is no source, and distance counts for nothing whatever the row's
        // SpatialBlend. With one, its position is read anew whenever the volume is worked out, so
        // the sound follows it.
        public int? PlaySound(int soundId, EntityLogic? bindingEntity = null) =>
            sound.PlayRow(soundId, bindingEntity is null ? null : () => bindingEntity.Object.Position);

        // The point is captured once, so the sound stays there.
        public int? PlayWorldSound(int soundId, Vector3 position) => sound.PlayRow(soundId, () => position);

        // An unknown group counts as muted, and GetVolume answers 0 for it.
        public bool IsMuted(string groupName) => sound.GetSoundGroup(groupName)?.Mute ?? true;

        public void Mute(string groupName, bool mute)
        {
            // The assignment is itself the argument, so the group changes before the value is
            // saved. For an unknown group nothing is saved.
            if (sound.GetSoundGroup(groupName) is { } group)
                Saves.Save(Constant.Setting.SoundGroupMuted.Fill(groupName), group.Mute = mute);
        }

        public float GetVolume(string groupName) => sound.GetSoundGroup(groupName)?.Volume ?? 0;

        public void SetVolume(string groupName, float volume)
        {
            if (sound.GetSoundGroup(groupName) is { } group)
                Saves.Save(Constant.Setting.SoundGroupVolume.Fill(groupName), group.Volume = volume);
        }

        int? PlayRow(int soundId, Func<Vector3>? source) =>
            Tables.Row<DRSound>(soundId) is { } row
                ? sound.PlaySound(
                    AssetUtility.GetSoundAsset(row.AssetName),
                    "Sound",
                    Constant.AssetPriority.SoundAsset,
                    new()
                    {
                        Priority = row.Priority,
                        Loop = row.Loop,
                        Volume = row.Volume,
                        SpatialBlend = row.SpatialBlend,
                        MaxDistance = row.MaxDistance,
                        Source = source,
                    }
                )
                : null;
    }
}
