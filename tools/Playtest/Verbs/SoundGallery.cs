using Content.Kit.Sound;
using Content.Sounds;

namespace Playtest;

/// <summary>The gallery's sounds: one WAV file for every take.</summary>
public static class SoundGallery
{
    public static void Write(string shotsFolder)
    {
        var folder = Directory.CreateDirectory(Path.Combine(shotsFolder, "sounds")).FullName;
        Parallel.ForEach(SoundBank.Clips, clip => WaveFile.Write(Path.Combine(folder, $"{clip.Name}.wav"), clip));
    }
}
