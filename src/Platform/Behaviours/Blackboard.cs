namespace Platform.Behaviours;

/// <summary>What a node reads or writes: a literal, or a <see cref="Variable{T}"/> of the blackboard.</summary>
public class Parameter<T>(T value)
{
    public virtual T Value { get; set; } = value;

    public bool IsVariable => this is IVariable;

    public static implicit operator Parameter<T>(T literal) => new(literal);

    public override string ToString() => $"{Value}";
}

public interface IVariable
{
    string Name { get; }
}

/// <summary>A named value. With a getter it is live: worked out on every read, and never written.</summary>
public sealed class Variable<T>(string name, T value, Func<T>? getter = null) : Parameter<T>(value), IVariable
{
    public string Name => name;

    public override T Value
    {
        get => getter is null ? base.Value : getter();
        set => base.Value = getter is null ? value : throw new InvalidOperationException($"The live variable '{name}' cannot be written.");
    }

    public override string ToString() => $"${name}";
}

/// <summary>The variables that a tree's nodes share, in the order they were added.</summary>
public sealed class Blackboard : Component
{
    private readonly OrderedDictionary<string, IVariable> _variables = [];

    public Variable<T> Add<T>(string name, T value) => Add(new Variable<T>(name, value));

    public Variable<T> AddLive<T>(string name, Func<T> getter) => Add(new Variable<T>(name, default!, getter));

    public Variable<T> Get<T>(string name) =>
        _variables.GetValueOrDefault(name) as Variable<T>
        ?? throw new KeyNotFoundException($"The blackboard has no {typeof(T).Name} named '{name}'.");

    private Variable<T> Add<T>(Variable<T> variable)
    {
        _variables.Add(variable.Name, variable);
        return variable;
    }
}
