namespace Game.Common.Debugging;

/// <summary>On each click, shows a random effect at a random place and names it.</summary>
public sealed class InstanceVFX : Component
{
    private bool _wasFiring;

    public required Template[] Templates { get; init; }
    public required SceneObject[] Places { get; init; }
    public required Label TargetText { get; init; }

    protected override void OnCreate() => TargetText.Text = "";

    protected override void OnUpdate()
    {
        // The fire button is asked for itself, as the interface may already have taken the click.
        var isFiring = Keyboard.IsDown(Key.MouseLeft);
        if (isFiring && !_wasFiring)
        {
            TargetText.Text = Rng.Show.Pick(Templates).Instantiate(Rng.Show.Pick(Places).Position, Quaternion.Identity).Name;
        }

        _wasFiring = isFiring;
    }
}
