/*
 * Stages the ability effects and the launcher's lock-on against one target on the Firing Range,
 * and takes a picture at each stage. It enters through the Camp's loadout window, then drives
 * abilities, health and positions directly instead of waiting for a fight. The stages run in one
 * session and lean on each other: the launcher given for the lock stays in hand, and the target
 * goes back to its first post before the wall is built around that spot.
 */
using Content.Kit;
using Core.Abilities;
using Core.Characters.Weapons;
using Core.GameMode;
using Core.Players;
using Core.Weapons.TargetCapture;
using Game.Common.Loadout;
using Game.Common.Ui.CharacterIndicators;
using Game.Inventory;

namespace Playtest;

public static partial class Tour
{
    /// <summary>The loadout window, also with a locked tile picked, then plates, shields, a hunt, an unseen death and a lock-on.</summary>
    private static void Abilities(ScenarioOptions options)
    {
        using var game = Scenario.In(EScene.Camp, options);
        game.Get<IGameController>().StartGameMode(EGameMode.FiringRange);
        game.Inspect("loadout", seconds: 0.4f);

        // A locked tile shows what it is and turns Play off; a real one turns it on again.
        var tiles = game.Get<LoadoutWindowView>().Abilities.Scroll.Content.Owner.Children;
        // The last tile stands for a locked ability. The first tile has to be picked afterwards,
        // since Play cannot be clicked while a locked one is selected.
        game.Click(tiles[^1].Get<Button>());
        game.Inspect("loadout-locked", seconds: 0.3f);
        game.Click(tiles[0].Get<Button>());
        game.Click("Loadout.Play");
        game.PassLoadingScreen();

        var abilities = game.Get<IAbilitiesController>();
        var me = game.Me.Player.Id;
        var target = game.Get<ICharacterContextDatabase>().Get(game.Get<IPlayersDatabase>().Values.First(player => player.Id != me).Id);
        var id = target.Player.Id;
        // Kept before anything moves, because the later placements and the wall are all measured
        // from this post and facing.
        var (post, facing) = (target.Body.Position, target.Body.Rotation);
        game.WaitUntil(() => target.Character.CurrentModel.Invulnerability <= 0);
        // The offset is in the target's own frame: 3 to its side and 4 ahead, so the player stands
        // 5 away and looks back along the target's facing.
        game.Me.Place(post + facing * new Vector3(-3, 0, 4), facing * Quaternion.Euler(0, 180, 0));
        game.Step(3);
        game.AimAt(id);
        abilities.SelectAbility(id, new("Shield"));
        abilities.ActivateAbility(id);
        game.WaitSeconds(0.5f);
        // Scales the health the target has now, so 100 would become 60 and its plate shows a
        // partly empty bar.
        target.Character.CurrentModel.Health *= 0.6f;
        game.Inspect("plates");
        abilities.DeactivateAbility(id);
        game.Tap(Key.G);
        game.Inspect("shield", seconds: 0.5f);

        abilities.SelectAbility(me, new("Hunt"));
        game.Get<IInventoryGiveController>().TryGive(me, new("Weapon.Launcher"), 1);
        game.WaitUntil(() => game.MyArms.Weapon.WeaponInstance is { IsSupportTargetCapturing: true });
        // Loads the launcher directly, as no ammunition was given with it.
        game.MyWeapon.MagazineAmount = 1;
        var capture = game.Get<ITargetCaptureController>();
        game.WaitUntil(() => capture.GetCapturingProgress(id) > 0.4f);
        // Taken with no further wait, so that the brackets are still closing, just past 0.4 of the
        // way.
        game.Inspect("lock-closing", seconds: 0);
        game.WaitUntil(() => capture.GetStatus(id) == ECaptureStatus.Captured);
        game.Inspect("lock-held");

        // The same lock on the target before a distance board: neither bracket nor plate may read into the board's number.
        var board = Scenes.Current.FindAll<SignFace>()
            .Where(face => face.Size.Y < 2 && MathF.Abs(face.Owner.Position.Y - post.Y) < 4)
            .MinBy(face => Vector3.Distance(face.Owner.Position, post))!.Owner;
        // The board's facing is flattened to the horizontal and its position lowered to the
        // target's height, so that both characters stand level in front of it. The target ends up
        // 1.2 out and the player 10 out, which leaves 8.8 between them.
        var (outward, foot) = (Vector3.Normalize(board.Forward with { Y = 0 }), board.Position with { Y = post.Y });
        target.Place(foot + (outward * 1.2f), Quaternion.Look(outward));
        game.Me.Place(foot + (outward * 10), Quaternion.Look(-outward));
        game.Step(3);
        game.AimAt(id);
        game.WaitUntil(() => capture.GetStatus(id) == ECaptureStatus.Captured);
        game.Inspect("lock-sign");
        target.Place(post, facing);
        game.Me.Place(post + facing * new Vector3(-3, 0, 4), facing * Quaternion.Euler(0, 180, 0));
        game.Step(3);
        game.AimAt(id);

        var wall = new Site();
        // Crosses the line of sight between the two. The player is at (-3, 4) and the target at
        // (0, 0) in the target's frame, so at depth 1.5 the line passes x = -1.125, inside the
        // wall's span from -2.5 to 0.5.
        wall.Wall(post + facing * new Vector3(-2.5f, 0, 1.5f), post + facing * new Vector3(0.5f, 0, 1.5f), 3, WallStyle.Brick);
        wall.Bake().AddTo(new SceneObject("Wall"));
        game.Tap(Key.G);
        game.Inspect("hunt", seconds: 0.5f);
        // The wall still stands between them, which is what makes this death unseen.
        target.Character.CurrentModel.Health = 0;
        game.Inspect("unseen-death", seconds: 0.5f);
    }
}
