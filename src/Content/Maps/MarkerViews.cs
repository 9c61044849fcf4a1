/*
 * Builds scene objects from a map's plain markers, under one child named "Markers". AddTo goes
 * through the kinds in turn, and the local function Mark makes an object for each point and gives
 * it a view of its own where one is asked for. A collecting view on the owner then holds those
 * objects, and a kind without points is passed over.
 */
using Core.Players;
using Game.Common.SpawnPoints;

namespace Content.Maps;

/// <summary>Turns a map's markers into the views that the spawn-point providers look for.</summary>
internal static class MarkerViews
{
    public static void AddTo(SceneObject root, MapMarkers markers)
    {
        var owner = root.Child("Markers");
        // Bots mark a firing range, which needs at least one entry in Players and uses only the
        // first.
        if (markers.Bots.Length > 0)
        {
            var player = markers.Players[0].Mark(owner, "Player");
            owner.Add(new FiringRangeSpawnPointsPlayersView { Points = Mark("Bot", markers.Bots), SpawnPointsPlayer = player });
        }
        else if (markers.Players.Length > 0)
        {
            var players = Mark("Player", markers.Players);
            owner.Add(new SpawnPointsPlayersView { Points = players, GizmosFigure = EGizmosFigure.Cube, GizmosColor = Color.Green });
        }

        // Alpha decides for both teams and for the interests: without it, Bravo's points are not
        // marked either.
        if (markers.Alpha.Length > 0)
        {
            SceneObject[] points = [.. Team(EPlayerTeam.Alpha, markers.Alpha), .. Team(EPlayerTeam.Bravo, markers.Bravo)];
            owner.Add(new SpawnPointsTeamView { Points = points, GizmosFigure = EGizmosFigure.Sphere, GizmosColor = Color.White });
            var interests = Mark("Interest", markers.Interests);
            owner.Add(new PointsOfInterestView { Points = interests, GizmosFigure = EGizmosFigure.Sphere, GizmosColor = Color.Yellow });
        }

        if (markers.Loot.Length > 0)
        {
            var rows = DataFile.Read<Dictionary<string, ItemSpawnChance[][]>>("Tables/MapLoot.json")[markers.LootTable];
            // Rows repeat when there are more points: with three rows, the fourth point takes row
            // 0 again. The table needs at least one row.
            var points = Mark("Loot", markers.Loot, i => new ItemLootPointView { ItemSpawnChances = rows[i % rows.Length] });
            owner.Add(new SpawnPointsLootView { Points = points, GizmosFigure = EGizmosFigure.Cube, GizmosColor = Color.Cyan });
        }

        if (markers.Bombs.Length > 0)
        {
            var points = Mark("Bomb", markers.Bombs, i => new FlagPointView { FlagForGunfightCaptureMode = i == 0 });
            owner.Add(new SpawnPointsBombView { Points = points });
        }

        SceneObject[] Team(EPlayerTeam team, MapPoint[] points) =>
            Mark($"{team}", points, _ => new TeamPlayerPointView { PlayerTeam = team });

        // view is called once for each index, so no component is shared; null leaves the objects
        // bare.
        SceneObject[] Mark(string kind, MapPoint[] points, Func<int, Component>? view = null)
        {
            var objects = Array.ConvertAll(points, point => point.Mark(owner, kind));
            for (var i = 0; i < objects.Length && view is not null; i++)
            {
                objects[i].Add(view(i));
            }

            return objects;
        }
    }
}
