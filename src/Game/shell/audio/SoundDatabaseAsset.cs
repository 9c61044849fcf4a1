namespace Engine.Extensions.Audio;

public sealed record AudioClipEntry(SoundClip AudioClip, float Volume = 1);

public sealed record SoundEntry(SoundId SoundId, AudioClipEntry AudioClip);

/// <summary>Every sound but the weapons' own. Entries that share an id are alternatives.</summary>
public sealed record SoundDatabaseAsset(IReadOnlyList<SoundEntry> SoundEntries);
