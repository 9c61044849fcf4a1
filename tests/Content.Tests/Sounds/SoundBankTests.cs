/*
 * Checks the bank's clips as numbers, without playing them: their length, peak, offset and seams,
 * the music's level against a rifle shot, and the bass in the player's shots. These tests read a
 * clip through Levels, which scales its samples by full scale and leaves the channels interleaved,
 * so one channel is picked by index modulo the channel count. ShareBelow splits the channels that
 * way and sums the energies that Spectrum gives. The last test alone starts a game, to see that
 * the ids it hands out lead to sounds.
 */
using Content.Kit;
using Content.Kit.Sound;
using Content.Sounds;
using Core.Ai;
using Core.Inventory.Weapons;
using Engine.Extensions.Audio;
using Game.Common.Audio;
using Playtest;

namespace Content.Tests;

public sealed class SoundBankTests
{
    [Fact]
    public async Task EverySoundIsAudibleAsLongAsItSaysAndNeitherClipsNorClicks()
    {
        // Awaited as one, so a clip that fails to prepare fails the test before any sample is
        // checked.
        await Task.WhenAll(SoundBank.Clips.Select(clip => clip.Prepare()));

        Assert.All(SoundBank.Clips, clip =>
        {
            var samples = Levels(clip);
            // Dividing by the channels turns the count of interleaved samples into moments in
            // time, and the rate turns those into seconds.
            Assert.Equal(clip.Seconds, samples.Length / clip.Channels / Track.Rate, tolerance: 0.001f);
            Assert.InRange(samples.Max(Math.Abs), 0.05f, 0.95f);
            // A mean away from zero is a constant offset, heard as a click where the sound starts
            // and stops.
            Assert.InRange(samples.Average(), -0.005f, 0.005f);

            // From the last sample to the first is the seam of a loop, and for the others the step out of and into silence.
            for (var channel = 0; channel < clip.Channels; channel++)
            {
                // In stereo the last 1000 samples are 500 of each channel, and the slice starts on
                // the first channel, so the index within it picks the same channel as in the whole
                // clip.
                var nearEnd = samples[^1000..].Where((_, i) => i % clip.Channels == channel).ToArray();
                var usualStep = nearEnd.Zip(nearEnd[1..], (a, b) => Math.Abs(a - b)).Max();
                // The jump from last sample to first may be no larger than the largest step near
                // the end, plus a margin: with steps up to 0.01, a jump of 0.012 is the limit.
                Assert.InRange(Math.Abs(samples[channel] - nearEnd[^1]), 0, usualStep + 0.002f);
            }
        });
    }

    [Theory]
    [InlineData("LobbyMusic")]
    [InlineData("GameMusic")]
    public void MusicIsLongNeverFallsSilentAndSitsUnderTheShots(string id)
    {
        var music = SoundBank.Clips.Single(clip => clip.Name == id);
        var shot = SoundBank.OfWeapon(new("Weapon.Rifle")).Shoots[0].AudioClip;
        // Only the shot's opening counts, as its quiet tail would pull the average down and with
        // it the ceiling for the music.
        var shotLevel = Level(Levels(shot)[..Track.CountOf(0.1f)]);

        Assert.True(music.Seconds >= 45);
        // With two channels interleaved, SampleRate values last half a second. The last chunk is
        // left out because it may be a short remainder.
        Assert.All(
            Levels(music).Chunk(SoundClip.SampleRate).SkipLast(1),
            halfSecond => Assert.InRange(Level(halfSecond), 0.01, shotLevel / 2));

        static double Level(float[] samples) => Math.Sqrt(samples.Average(sample => sample * sample));
    }

    [Fact]
    public void EveryTakeOfEveryWeaponsShotKeepsAFifthOfItsEnergyBelow200Hz()
    {
        var shots = SoundBank.Clips.Where(clip => clip.Name.StartsWith("PlayerShot_", StringComparison.Ordinal)).ToList();

        // Assert.All passes on an empty list, so this count guards against a prefix that no longer
        // finds the shots.
        Assert.True(shots.Count >= 10);
        Assert.All(shots, shot => Assert.True(ShareBelow(200, Levels(shot), shot.Channels) >= 0.2, shot.Name));
    }

    // The share of the energy of all channels at frequencies under the cutoff, from the spectrum of the whole clip.
    private static double ShareBelow(float cutoff, float[] samples, int channels)
    {
        var (below, all) = (0.0, 0.0);
        for (var channel = 0; channel < channels; channel++)
        {
            // Each channel gets its own spectrum, as in a sum of the channels opposite waves would
            // cancel out.
            var spectrum = Spectrum([.. samples.Where((_, i) => i % channels == channel)]);
            for (var bin = 0; bin < spectrum.Length; bin++)
            {
                var energy = spectrum[bin].Magnitude * spectrum[bin].Magnitude;
                // For real samples the upper half of the spectrum mirrors the lower: of 8 bins,
                // bin 6 stands for the same frequency as bin 2, a quarter of the rate.
                var frequency = Math.Min(bin, spectrum.Length - bin) * (double)Track.Rate / spectrum.Length;
                (below, all) = (below + (frequency < cutoff ? energy : 0), all + energy);
            }
        }

        // A silent clip gives zero by zero, which is NaN, and the caller's comparison then fails
        // as it should.
        return below / all;
    }

    /// <summary>
    /// A radix-2 fast Fourier transform, worked in place: the values are first put in bit-reversed
    /// order, then neighbouring spectra are merged into ones twice as long until one is left.
    /// </summary>
    private static Complex[] Spectrum(float[] samples)
    {
        // The merging needs a power of two, so 1000 samples become 1024 values with zeros for the
        // last 24. The caller must take frequencies from this padded length.
        var length = (int)BitOperations.RoundUpToPowerOf2((uint)samples.Length);
        var values = new Complex[length];
        for (var i = 0; i < samples.Length; i++)
        {
            values[i] = samples[i];
        }

        // Here j counts along with i but with its bits reversed, carrying from the top bit down:
        // for a length of 8 it runs 4, 2, 6, 1, 5, 3, 7.
        for (int i = 1, j = 0; i < length; i++)
        {
            var bit = length >> 1;
            for (; (j & bit) != 0; bit >>= 1)
            {
                j ^= bit;
            }

            j ^= bit;
            // Each pair is swapped once, at its lower index; a second swap at the higher one would
            // undo it.
            if (i < j)
            {
                (values[i], values[j]) = (values[j], values[i]);
            }
        }

        for (var size = 2; size <= length; size <<= 1)
        {
            // The angle between neighbouring bins of a spectrum of this size; the inner loop
            // multiplies it up step by step instead of computing each sine and cosine.
            var turn = Complex.FromPolarCoordinates(1, -2 * Math.PI / size);
            for (var start = 0; start < length; start += size)
            {
                var twiddle = Complex.One;
                for (var k = 0; k < size / 2; k++, twiddle *= turn)
                {
                    var (even, odd) = (values[start + k], values[start + k + size / 2] * twiddle);
                    (values[start + k], values[start + k + size / 2]) = (even + odd, even - odd);
                }
            }
        }

        return values;
    }

    private static float[] Levels(SoundClip clip) => [.. clip.Samples.Select(sample => sample / SoundClip.FullScale)];

    [Fact]
    public void EveryWeaponSkinAndSurfaceHasItsSounds()
    {
        using var game = Scenario.In(EScene.Camp);
        var ids = game.Get<ISoundIdProvider>();
        var weapons = game.Get<IWeaponInfoDatabase>().GetItems().Select(weapon => weapon.ItemId).ToList();
        var skins = game.Get<AiModelDatabaseAssets>().ModeSettings.SelectMany(mode => mode.Skins).ToList();
        string[] tags = [SceneObject.Untagged, "Player", Surface.StoneTag, Surface.MetalTag, Surface.WoodTag, Surface.EarthTag];
        // Single also demands exactly one breath for each skin, and throws while the list is built
        // if there is none or a second.
        SoundId[] needed =
        [
            .. weapons.Select(ids.PlayerShotId),
            .. weapons.Select(ids.WeaponReloadingId),
            .. skins.Select(ids.PlayerDeathId),
            .. skins.Select(skin => BodySounds.Breaths.Single(breath => breath.Skin == skin).Sound),
            .. tags.Select(ids.BulletContactedId),
        ];

        Assert.All(needed, id => Assert.True(game.Get<ISoundDatabase>().Has(id)));
    }
}
