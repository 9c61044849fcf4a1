namespace Core.Game.Common.Interactable;

public interface IGeneratorInteractableId
{
    InteractableId Next(EInteractableType type);
}

/// <summary>Each kind of interactable counts up within its own block of ids.</summary>
public sealed class GeneratorInteractableId : IGeneratorInteractableId
{
    private const int Range = 5000;

    private readonly int[] _next = [.. Enum.GetValues<EInteractableType>().Select((_, index) => index * Range)];

    public InteractableId Next(EInteractableType type) => new(_next[(int)type]++);
}
