/*
 * Switches the local player's skin in the running game and checks the body, the hands, the camera
 * and the footstep sounds that result. Wear requests a skin, lets a second pass and confirms the
 * body by name, so what follows it works on the finished switch. HeardSounds stands in as the
 * sound controller and keeps the ids in the order they were played.
 */
using Content.Characters;
using Core.Players;
using Core.Shared;
using Engine.Extensions.Audio;
using Game.Common.Audio;
using Game.Inventory;

namespace Game.Tests;

public sealed class SkinSwitchTests : YardTest
{
    [Fact]
    public void EverySkinReplacesBodyAndHandsOnTheSpotAndWalks()
    {
        // The first comes last, when its body has to be taken back from the pool.
        foreach (var skin in Skin.All.Reverse())
        {
            StandAt(new(3, 0, 4), yaw: 90);
            Wear(skin);

            Assert.Equal(skin.Id.Value, Play.Get<ILocalPlayerProfile>().SkinName);
            Assert.Equal(skin.ArmsName, Me.BodyView.HandsObject!.Name);
            Assert.True(Me.BodyView.HandsObject.Get<MeshRenderer>().IsRunning);
            // In first person the hands are drawn and the body's own renderer is off, and a fresh
            // body must come up that way too.
            Assert.False(Me.BodyView.BodyObject.GetInChildren<MeshRenderer>().IsEnabled);
            Assert.InRange(Vector3.Distance(Position, new(3, 0, 4)), 0, 0.05f);
            Play.HoldFor(0.6f, Key.W);
            Play.WaitSeconds(0.4f);
            // From x = 3, 0.6 s at up to 6.3 m/s gives at most 3.8 m, plus a short slide to a
            // stop.
            Assert.InRange(Position.X, 5, 8);
            Assert.InRange(Vector3.Distance(Camera.Main!.Owner.Position, Origin + Position), 1.3f, 1.9f);
        }
    }

    [Fact]
    public void OfTwoQuickChoicesTheLaterIsWorn()
    {
        // No frame passes between this request and the one in Wear, so the first is still
        // unfinished when the second arrives.
        Play.Get<ISkinSwitcher>().Switch(Play.Get<ILocalPlayerProvider>().Id, Skin.All[1].Id);
        Wear(Skin.All[0]);

        Assert.Equal(Skin.All[0].ArmsName, Me.BodyView.HandsObject!.Name);
    }

    [Fact]
    public void ANewBodyIsHeardWalkingJumpingAndLandingAlsoOnceArmed()
    {
        Wear(Skin.All[2]);
        var sounds = new HeardSounds();
        // Built after Wear, because the builder is given the body view database and the new body
        // has to be in it by then.
        new BodyViewSoundBuilder(new SoundIdProvider(), sounds, Play.Get<IBodyViewDatabase>()).Build(Play.Get<ILocalPlayerProvider>().Id);

        Play.HoldFor(1.1f, Key.W);
        Assert.Equal(["PlayerStep_Right", "PlayerStep_Left", "PlayerStep_Right"], sounds.Ids);

        Play.Get<IInventoryGiveController>().TryGive(Me.Player.Id, new("Weapon.Pistol"), 1);
        Play.WaitUntilArmed();
        Play.WaitSeconds(0.5f);
        // Drops the ids gathered so far, so the last check sees the jump and landing alone.
        sounds.Ids.Clear();
        Play.Tap(Key.Space);
        Play.WaitSeconds(2);
        Assert.Equal(["PlayerJump", "PlayerLand"], sounds.Ids);
    }

    private void Wear(Skin skin)
    {
        Play.Get<ISkinSwitcher>().Switch(Play.Get<ILocalPlayerProvider>().Id, skin.Id);
        Play.WaitSeconds(1);
        Assert.Equal(skin.Id.Value, Me.BodyView.BodyObject.Name);
    }

    private sealed class HeardSounds : ISoundController
    {
        public List<string> Ids { get; } = [];

        public float SoundVolumeMultiplier { get; set; }

        /// <summary>
        /// The position is ignored, so sounds with and without a place end up in the same list.
        /// </summary>
        public void Play(SoundId id, Vector3 position) => Play(id);

        public void Play(SoundId id) => Ids.Add(id.ToString());

        public void StopAll() => Ids.Clear();
    }
}
