namespace Game.Camp.Products;

/// <summary>Stands for the goals stand in the Camp.</summary>
public sealed class UnlockStandBehaviour : Component;
