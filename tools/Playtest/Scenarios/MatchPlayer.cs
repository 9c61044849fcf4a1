/*
 * Chooses the player's keys and aim anew for each frame from the state of the match. Act first
 * releases what the previous frame held, then picks one course: fetch a gun, fight a visible
 * enemy, or travel to the objective or the nearest enemy. Fetching and travelling share one path,
 * which is replanned at intervals and used up as its points are reached.
 */
using Core.Characters;
using Core.Characters.Weapons;
using Core.Game.Common.ItemLoots;
using Core.Inventory.Weapons;
using Core.Players;
using Core.PlayersCharacter;

namespace Playtest;

/// <summary>Plays a match through keys and mouse: fights whom it sees, fetches a gun when it has none, and else heads for the action.</summary>
public sealed class MatchPlayer(Scenario game)
{
    /// <summary>
    /// Enemies at this distance or beyond are not targets, though the nearest one still serves as a
    /// goal to walk to.
    /// </summary>
    private const float SightMetres = 28;
    private const float ReachMetres = 2.2f;
    private const int FramesBetweenPlans = 15;

    private static readonly LayerMask Sight = LayerMask.Of(Layer.Default, Layer.Obstacle);

    private readonly List<Vector3> _path = [];
    private readonly ICharacterContextDatabase _participants = game.Get<ICharacterContextDatabase>();
    private readonly IItemLootContainerDatabase _piles = game.Get<IItemLootContainerDatabase>();
    private readonly IItemLootDatabase _pileViews = game.Get<IItemLootDatabase>();
    private readonly IWeaponItemsDatabase _weapons = game.Get<IWeaponItemsDatabase>();

    /// <summary>A place that the mode wants the player at, such as the flag.</summary>
    public Func<Vector3?> Objective { get; init; } = () => null;

    /// <summary>The enemy being fought in this frame.</summary>
    public CharacterContext? Target { get; private set; }

    private Vector3 Position => game.Me.Body.Position;

    /// <summary>Sets keys and mouse for the next frame.</summary>
    public void Act()
    {
        // Has to come first: the early return below then leaves no key down and no stale target
        // while the player is dead or the mouse is free.
        LetGo();
        if (game.Get<ILocalPlayerProvider>().Id.IsNull() || !game.Me.Character.IsAlive() || !Mouse.IsCaptured)
        {
            return;
        }

        var weapon = game.MyArms.Weapon.WeaponInstance;
        var nearest = Enemies().MinBy(enemy => Vector3.DistanceSquared(enemy.Body.Position, Position));
        Target = Enemies().Where(Sees).MinBy(enemy => Vector3.DistanceSquared(enemy.Body.Position, Position));
        // Switches only when that leads to a loaded gun; with empty hands there is no switch and
        // the search for a pile goes ahead.
        if (weapon is not null && !IsLoadedGun(weapon) && IsLoadedGun(game.Get<IPlayerWeaponHelper>().GetWeapon(game.Me.Player.Id, true)))
        {
            Press(Key.Digit1);
        }

        // Comes before fighting, so a player without a loaded gun walks past a visible enemy to a
        // pile. Only when no gun lies about does it fight with what it holds.
        if (!IsLoadedGun(weapon) && NearestGun() is { } pile)
        {
            Fetch(pile);
        }
        else if (Target is not null && weapon is not null)
        {
            game.Engage(Target.Player.Id);
            // Closes in only until the weapon's range is reached; at or inside it W stays up.
            game.Hold(Key.W, Vector3.Distance(Target.Body.Position, Position) > weapon.AttackAreaMax);
        }
        else if ((Objective() ?? nearest?.Body.Position) is { } goal)
        {
            Travel(goal);
        }
    }

    public void LetGo()
    {
        Target = null;
        foreach (var key in (ReadOnlySpan<Key>)[Key.W, Key.E, Key.Digit1, Key.MouseLeft])
        {
            game.Release(key);
        }
    }

    private IEnumerable<CharacterContext> Enemies() =>
        _participants.Values.Where(other => other != game.Me && other.Character.IsAlive() && !game.Me.Character.IsFriend(other.Character));

    /// <summary>
    /// Visible means closer than the limit and with nothing of the two masked layers on the line
    /// from the player's head to the other's chest.
    /// </summary>
    private bool Sees(CharacterContext other) =>
        Vector3.Distance(other.Body.Position, Position) < SightMetres
        && !Physics.Linecast(Position + Body.HeadOffset, game.ChestOf(other.Player.Id), out _, Sight);

    /// <summary>
    /// Spare rounds count as well: an empty magazine with 30 in reserve gives 0 + 30, still a
    /// loaded gun. Null and melee weapons fail the pattern.
    /// </summary>
    private bool IsLoadedGun(WeaponInstance? weapon) =>
        weapon is { Type: not EWeaponType.Melee }
        && weapon.MagazineAmount + game.Get<IInventoryWeaponHelper>().TotalAmmo(game.Get<IPlayerInventoryDatabase>().Get(game.Me.Player.Id), weapon) > 0;

    /// <summary>
    /// The cast to a nullable matters: MinBy then returns null when there is no pile, where plain
    /// vectors would make it throw.
    /// </summary>
    private Vector3? NearestGun() => _piles.Values
        .Where(pile => _weapons.Has(pile.ItemId) && _weapons.Get(pile.ItemId).Type != EWeaponType.Melee)
        .Select(pile => (Vector3?)_pileViews.Get(pile.InteractableId)!.Position)
        .MinBy(place => Vector3.DistanceSquared(place!.Value, Position));

    private void Fetch(Vector3 pile)
    {
        if (Vector3.Distance(pile, Position) > ReachMetres)
        {
            Travel(pile);
        }
        else if (game.SteerTowards(pile + Vector3.Up * 0.15f) < 2)
        {
            Press(Key.E);
        }
    }

    private void Travel(Vector3 goal)
    {
        // An empty path is planned again in the next frame instead of waiting for the interval.
        if (Time.Frame % FramesBetweenPlans == 0 || _path.Count == 0)
        {
            PathFinder.Active!.TryFind(Position, goal, _path);
        }

        while (_path.Count > 0 && (_path[0] - Position).Flat.Length() < 0.6f)
        {
            _path.RemoveAt(0);
        }

        // With no point left, W stays up for this frame.
        if (_path is [var next, ..])
        {
            // Aims 20 m ahead at head height rather than at the point itself, and walks only once
            // the steering value has dropped below 30.
            game.Hold(Key.W, game.SteerTowards(Position + Body.HeadOffset + (next - Position).Flat.Normalized * 20) < 30);
        }
    }

    // A key that is to be pressed again and again needs frames in between in which it is up.
    private void Press(Key key) => game.Hold(key, Time.Frame % 10 == 0);
}
