namespace Core.Weapons.Bullets;

public interface IDispersionCalculator
{
    Ray AddDispersion(Ray ray, IShootingModifier modifier);
}

/// <summary>Turns the ray by the whole dispersion about a random axis, so it strays by anything up to that angle.</summary>
public sealed class DispersionAngleCalculator : IDispersionCalculator
{
    public Ray AddDispersion(Ray ray, IShootingModifier modifier) =>
        new(ray.Origin, Quaternion.AngleAxis(modifier.Dispersion, Rng.Play.InsideUnitSphere) * ray.Direction);
}
