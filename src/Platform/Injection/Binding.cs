namespace Platform.Injection;

/// <summary>One line of an installer: what is made, under which types it is found, for whom, and how often.</summary>
public sealed class Binding
{
    internal Binding(ServiceContainer owner, Type type, IEnumerable<Type> contracts)
    {
        Owner = owner;
        Type = type;
        Contracts = [.. contracts];
    }

    internal ServiceContainer Owner { get; }
    internal Type Type { get; }
    internal List<Type> Contracts { get; }
    internal Func<ServiceContainer, object>? Method { get; init; }
    internal object? Instance { get; set; }

    /// <summary>The object is someone else's (an instance or an alias), so it is disposed only if bound as disposable.</summary>
    internal bool IsBorrowed { get; init; }

    internal Type? Consumer { get; private set; }
    internal bool IsEager { get; private set; }
    internal bool IsTransient { get; private set; }

    /// <summary>Also binds it under its own class.</summary>
    public Binding AndSelf() => Under([Type]);

    /// <summary>Also binds it under every interface of its class.</summary>
    public Binding AndInterfaces() => Under(Type.GetInterfaces());

    /// <summary>Creates it when the context starts, whether or not anything asks for it.</summary>
    public Binding Eager()
    {
        IsEager = true;
        return this;
    }

    /// <summary>Makes a new object for every injection.</summary>
    public Binding Transient()
    {
        IsTransient = true;
        return this;
    }

    /// <summary>Hides it from everyone but a <typeparamref name="TConsumer"/>, which gets it in preference to plain bindings.</summary>
    public Binding For<TConsumer>()
    {
        Consumer = typeof(TConsumer);
        return this;
    }

    internal bool IsReservedFor(Type? consumer) => Consumer is not null && Consumer.IsAssignableFrom(consumer);

    private Binding Under(Type[] contracts)
    {
        Contracts.AddRange([.. contracts.Except(Contracts)]);
        return this;
    }
}
