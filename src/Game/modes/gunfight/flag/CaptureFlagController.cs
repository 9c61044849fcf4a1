/*
 * Works out which side holds the flag and drives the capture countdown from it. Each Update
 * derives the holder afresh from the flag's list of players and touches the timer only when the
 * answer has changed.
 */
using Core.Players;
using Core.PlayersDamage;

namespace Game.Gunfight;

public interface ICaptureFlagController
{
    /// <summary>The side that has the flag to itself; None while it is deserted or contested.</summary>
    EPlayerTeam CurrentCaptureTeam { get; }

    void Start();
}

/// <summary>Starts and resets the capture countdown as the flag changes hands.</summary>
public sealed class CaptureFlagController(ICaptureTimeController time, IGunfightFlagController flag, ICharacterDatabase characters)
    : ICaptureFlagController, IUpdatable
{
    public EPlayerTeam CurrentCaptureTeam { get; private set; } = EPlayerTeam.None;

    public void Start()
    {
        time.Reset();
        flag.Show();
    }

    public void Update(float deltaTime)
    {
        var team = GetTeam();
        // Without this return the countdown would be told to start or reset on every frame.
        if (team == CurrentCaptureTeam)
        {
            return;
        }

        if (team == EPlayerTeam.None)
        {
            time.Reset();
        }
        else
        {
            // A direct change from Alpha to Bravo, with no deserted or contested frame between,
            // comes straight here without a Reset.
            time.Capture(team);
        }

        CurrentCaptureTeam = team;
    }

    /// <summary>
    /// One living Alpha and a dead Bravo give Alpha; a living player from each side gives None, as
    /// does an empty list or one with only the dead.
    /// </summary>
    private EPlayerTeam GetTeam()
    {
        var holder = EPlayerTeam.None;
        for (var i = 0; i < flag.Players.Count; i++)
        {
            var character = characters.Get(flag.Players[i]);
            if (character.CurrentModel.Status == ECharacterStatus.Dead)
            {
                continue;
            }

            if (holder != EPlayerTeam.None && holder != character.Team)
            {
                return EPlayerTeam.None;
            }

            holder = character.Team;
        }

        return holder;
    }
}
