/*
 * Drives a scenario with seeded random input until the given minutes of game time are used up.
 * Play loops over Act, which roams with keys while the mouse is captured and otherwise points at
 * the screen. After each act Play notes the current scene, checks how long the mouse has been
 * free, and restarts the game if it asked to quit.
 */
using Content;

namespace Playtest;

/// <summary>Presses, clicks and walks at random through the whole game. It fails on an error, and on a screen that it cannot leave.</summary>
public sealed class Monkey(Scenario game)
{
    private const float LongestOnOneScreenSeconds = 180;

    /// <summary>
    /// Repeats weigh the draw: of the nine entries W has three and the left mouse button two.
    /// </summary>
    private static readonly Key[] Strides = [Key.W, Key.W, Key.W, Key.A, Key.S, Key.D, Key.LeftShift, Key.MouseLeft, Key.MouseLeft];

    private static readonly Key[] Taps =
    [
        Key.Space, Key.R, Key.B, Key.G, Key.E, Key.V, Key.Digit1, Key.Digit2, Key.Digit3, Key.Digit4, Key.MouseRight, Key.Tab, Key.Enter,
    ];

    private readonly Rng _dice = new(game.Options.Seed);

    public static void Run(Arguments arguments)
    {
        var scene = Arguments.ParseName<EScene>(arguments.Text("scene") ?? nameof(EScene.Camp));
        Console.WriteLine($"Visited {string.Join(", ", Play(scene, arguments.ToOptions(), arguments.Number("minutes", 5)))}.");
    }

    /// <summary>Returns the scenes that it came through.</summary>
    public static HashSet<EScene> Play(EScene start, ScenarioOptions options, float minutes)
    {
        using var game = Scenario.In(start, options);
        game.ExpectError("On bought state fail: ");
        game.ExpectError("Crash game (buy goal)");
        var (monkey, visited, lastPlayed) = (new Monkey(game), new HashSet<EScene>(), Time.Now);
        // Only the time that acts take is charged: a restart falls outside the two readings of the
        // clock.
        for (var left = minutes * 60; left > 0;)
        {
            var before = Time.Now;
            monkey.Act();
            left -= Time.Now - before;
            visited.Add(game.Get<IGameModeSwitcher>().CurrentScene);
            lastPlayed = Mouse.IsCaptured ? Time.Now : lastPlayed;
            if (Time.Now - lastPlayed > LongestOnOneScreenSeconds)
            {
                throw game.Failure($"No input leaves the screen that shows: {string.Join(" | ", game.Labels.Select(label => label.ShownText))}");
            }

            if (game.Host.IsQuitRequested)
            {
                game.Restart();
                // The old run's moment is dropped, so that the limit is counted from 0 in the
                // restarted game.
                lastPlayed = 0;
            }
        }

        return visited;
    }

    private void Act()
    {
        if (Mouse.IsCaptured)
        {
            Roam();
        }
        else
        {
            Point();
        }
    }

    private void Roam()
    {
        if (game.Mode == EGameMode.Camp && _dice.Chance(0.5f))
        {
            game.TurnTowards(_dice.Pick(MapScenes.Of(EScene.Camp).Markers.Stands).Ring.Position);
            game.HoldFor(_dice.Range(1f, 4f), Key.W);
            return;
        }

        Key[] held = [_dice.Pick(Strides), _dice.Pick(Strides)];
        Array.ForEach(held, key => game.Hold(key));
        game.Turn(_dice.Range(-90f, 90f), _dice.Range(-15f, 15f));
        game.Tap(_dice.Chance(0.01f) ? Key.Escape : _dice.Pick(Taps));
        game.WaitSeconds(_dice.Range(0f, 1.5f));
        Array.ForEach(held, game.Release);
    }

    private void Point()
    {
        // One draw decides it all: below 0.05 Escape, up to 0.1 another key, up to 0.2 a drag, and
        // the remaining 80% a click.
        var luck = _dice.Value;
        if (luck < 0.1f)
        {
            game.Tap(luck < 0.05f ? Key.Escape : _dice.Pick(Taps));
        }
        else if (luck < 0.2f)
        {
            game.Drag(AnyPoint(), AnyPoint());
        }
        else
        {
            // Up to 200 random points are tried, lazily, until one lies on a control. If none
            // does, the click goes to a random point, so a screen without controls is still
            // clicked.
            game.ClickAt(Enumerable.Range(0, 200).Select(_ => AnyPoint()).FirstOrDefault(IsOnControl, AnyPoint()));
        }

        game.WaitSeconds(_dice.Range(0f, 0.5f));
    }

    private Vector2 AnyPoint() => Screen.Size * new Vector2(_dice.Value, _dice.Value);

    private bool IsOnControl(Vector2 point) => game.Host.Ui.HitTest(point)?.Owner.FindInParents<Control>() is not null;
}
