namespace Game.Camp.Windows.Views;

public sealed class GameModeWindowView : AWindowViewTemplate
{
    /// <summary>Holds the mode tiles.</summary>
    public required SceneObject Parent { get; init; }

    public required Button ExitButton { get; init; }

    public override void Unlisten()
    {
        ExitButton.Unlisten();
    }
}
