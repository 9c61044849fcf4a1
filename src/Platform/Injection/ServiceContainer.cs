namespace Platform.Injection;

/// <summary>
/// The services of one context, built by constructor injection. A list parameter receives every binding of its element type,
/// the parent's first; a parameter with a default value is optional.
/// </summary>
public sealed partial class ServiceContainer
{
    private readonly List<Binding> _bindings = [];
    private readonly Dictionary<Type, List<Decorator>> _decorators = [];

    public ServiceContainer(ServiceContainer? parent = null)
    {
        Parent = parent;
        _building = parent?._building ?? [];
    }

    public ServiceContainer? Parent { get; }

    /// <summary>Binds one <typeparamref name="T"/>, made when first needed, under all its interfaces.</summary>
    public Binding Bind<T>() where T : class => Add(new(this, typeof(T), typeof(T).GetInterfaces()));

    /// <summary>Binds one <typeparamref name="T"/> under <typeparamref name="TContract"/> alone.</summary>
    public Binding Bind<TContract, T>() where T : class, TContract => Add(new(this, typeof(T), [typeof(TContract)]));

    /// <summary>Binds one <typeparamref name="T"/> under its own class alone.</summary>
    public Binding BindSelf<T>() where T : class => Bind<T, T>();

    /// <summary>Binds an existing object under <typeparamref name="T"/>.</summary>
    public Binding BindInstance<T>(T instance) where T : class =>
        Add(new(this, instance.GetType(), [typeof(T)]) { Instance = instance, IsBorrowed = true });

    /// <summary>Binds what a method makes, when first needed, under <typeparamref name="T"/>.</summary>
    public Binding BindMethod<T>(Func<ServiceContainer, T> make) where T : class =>
        Add(new(this, typeof(T), [typeof(T)]) { Method = make });

    /// <summary>Offers the object that is bound as <typeparamref name="T"/> under one more type.</summary>
    public Binding BindAlias<TContract, T>() where T : class, TContract =>
        Add(new(this, typeof(TContract), [typeof(TContract)]) { Method = services => services.Resolve<T>(), IsBorrowed = true });

    /// <summary>Wraps whatever is resolved as <typeparamref name="TContract"/> in a decorator, whose constructor receives it.</summary>
    public void Decorate<TContract, TDecorator>() where TDecorator : class, TContract
    {
        _decorators.TryAdd(typeof(TContract), []);
        _decorators[typeof(TContract)].Add(new(typeof(TDecorator), []));
    }

    private Binding Add(Binding binding)
    {
        _bindings.Add(binding);
        return binding;
    }

    private sealed record Decorator(Type Type, Dictionary<Binding, object> Wrapped);
}
