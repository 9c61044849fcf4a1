/*
 * Fills one mode's tile and passes its clicks on with the mode they stand for. SetData should come
 * before the first click, because the click handler reads the mode stored there.
 */
using Orvo.VazUdivuz;

namespace Game.Camp.Windows.Controllers;

public sealed class GameModeWindowElementView : Component
{
    public required Button Button { get; init; }
    public required Label NameText { get; init; }
    public required Label UnlockProgressText { get; init; }
    public required SceneObject BlockedObject { get; init; }
}

/// <summary>One mode's tile in the battle menu.</summary>
public sealed class GameModeWindowElementPresenter(GameModeWindowElementView view)
{
    private EGameMode _mode;

    public void SetData(EGameMode mode, SceneObject content, bool isBlocked, string unlockProgress)
    {
        _mode = mode;
        // Shown in the player's language, as the loading card and the goal tiles name the modes.
        view.NameText.Term = GameModeNames.Term(mode);
        // The content becomes the tile's first child, ahead of the children it already has.
        PutFirst(content, view.Owner);
        view.BlockedObject.IsActive = isBlocked;
        view.UnlockProgressText.Text = unlockProgress;
        view.Button.IsInteractable = !isBlocked;
    }

    /// <summary>
    /// Each tile goes in front of those attached earlier, so attaching A and then B leaves the
    /// order B, A.
    /// </summary>
    public void Attach(SceneObject parent) => PutFirst(view.Owner, parent);

    public void Listen(Action<EGameMode> onClick) => view.Button.ListenClick(() => onClick(_mode));

    private static void PutFirst(SceneObject child, SceneObject parent)
    {
        // The child keeps its local pose and so takes its place relative to the new parent, rather
        // than staying where it was in the world.
        child.SetParent(parent, keepWorldPose: false);
        child.SiblingIndex = 0;
    }
}
