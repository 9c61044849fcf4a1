/*
 * Shows the outcome of a Deathmatch: two tables of players, a win or lose header, the running
 * totals and a reward that counts up. The window keeps only the outcome and the reward between
 * calls, so SetResult has to run before Celebrate, which reads both. SetTables hands each record
 * to the row with the same index, and the row picks its own cup, colour and background from the
 * record and its skin.
 */
using Game.Common.Gameplay;
using Orvo.VazUdivuz;

namespace Game.Deathmatch;

public sealed class DeathmatchResultsWindowView : AWindowViewTemplate
{
    private int _reward;
    private bool _isWin;

    public required Label Header { get; init; }
    public required Label RewardText { get; init; }
    public required DeathmatchRowResultBehaviour[] AllyRows { get; init; }
    public required DeathmatchRowResultBehaviour[] EnemyRows { get; init; }
    public required Button LobbyButton { get; init; }
    public required Button ReplayButton { get; init; }
    public required Action WinAnimation { get; init; }
    public required Action LoseAnimation { get; init; }
    public required Label Wins { get; init; }
    public required Label Kills { get; init; }
    public required Label Battles { get; init; }

    public void SetTables(List<DeathmatchRowRecord> allies, List<DeathmatchRowRecord> enemies)
    {
        Fill(AllyRows, allies);
        Fill(EnemyRows, enemies);
    }

    public void SetResult(bool isWin, int reward)
    {
        (_isWin, _reward) = (isWin, reward);
        Header.Term = isWin ? "Deathmatch.Results.Header.Win" : "Deathmatch.Results.Header.Lose";
    }

    public void SetTotals(ModeTotals totals)
    {
        Battles.SetNumber(totals.Battles);
        Wins.SetNumber(totals.Wins);
        Kills.SetNumber(totals.Kills);
    }

    /// <summary>Plays the outcome's entrance and counts the reward up.</summary>
    public void Celebrate()
    {
        (_isWin ? WinAnimation : LoseAnimation)();
        // Ends a count-up left from an earlier call, so that two routines don't write to
        // RewardText at once.
        StopAllRoutines();
        StartRoutine(RewardCountUp.Play(RewardText, _reward));
    }

    public override void Unlisten()
    {
        LobbyButton.Unlisten();
        ReplayButton.Unlisten();
    }

    private static void Fill(DeathmatchRowResultBehaviour[] rows, List<DeathmatchRowRecord> records)
    {
        // The number of rows is fixed: with five rows and three records, rows 0 to 2 are filled
        // and rows 3 and 4 are hidden. Records beyond the last row are not shown, and the list's
        // own order is kept, so it must arrive sorted.
        for (var i = 0; i < rows.Length; i++)
        {
            rows[i].Owner.IsActive = i < records.Count;
            if (i < records.Count)
            {
                rows[i].Fill(records[i]);
            }
        }
    }
}

/// <summary>The looks of the winners' first three places; the fourth colour and background are everyone else's.</summary>
public sealed record DeathmatchRowSkin(Sprite[] Cups, Color[] TextColors, Sprite[] Backgrounds);

public sealed class DeathmatchRowResultBehaviour : Component
{
    /// <summary>
    /// Also the highest index used on the skin, so TextColors and Backgrounds each need at least
    /// four entries.
    /// </summary>
    private const int NoMedal = 3;

    public required Image Background { get; init; }
    public required Label Place { get; init; }
    public required Image PlaceCup { get; init; }
    public required Label Nickname { get; init; }
    public required Label Score { get; init; }
    public required DeathmatchRowSkin Skin { get; init; }

    public void Fill(DeathmatchRowRecord record)
    {
        // Place counts from zero. A winner at place 1 gets index 1, a winner at place 5 gets
        // Min(5, 3) = 3, and a loser gets 3 even at place 0.
        var medal = record.IsWinner ? Math.Min(record.Place, NoMedal) : NoMedal;
        Place.SetNumber(record.Place + 1);
        Place.Owner.IsActive = medal == NoMedal;
        // With three cups, index 3 gives null here where a plain indexer would throw; the image is
        // then switched off below.
        PlaceCup.Sprite = Skin.Cups.ElementAtOrDefault(medal);
        PlaceCup.Owner.IsActive = medal != NoMedal;
        Nickname.Text = record.Nickname;
        Nickname.Color = Skin.TextColors[medal];
        Score.SetNumber(record.Score);
        Background.Sprite = Skin.Backgrounds[medal];
        Background.Owner.IsActive = record.IsPlayer;
    }
}
