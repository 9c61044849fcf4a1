namespace Game.Gunfight;

public interface IGunfightTimeController : IGameTimeController;

public sealed class GunfightTimeController(GunfightSettings settings, ITimer timer) : AMatchTimeController(timer), IGunfightTimeController
{
    protected override float Duration => settings.MatchDuration;
}
