/*
 * Turns a requested type into an object. Resolve and constructor parameters go through Supply,
 * which tries a single binding, then a list of the element type, then the parameter's default, and
 * otherwise throws. Provide lets the context that owns the binding build the object and then wraps
 * it in decorators. Construct calls Supply again for its open parameters, so one request recurses
 * through the whole dependency tree. The steps under way sit in _building, which serves both the
 * cycle check and the error text.
 */
using System.Collections;
using System.Runtime.InteropServices;

namespace Platform.Injection;

public sealed partial class ServiceContainer
{
    private readonly Dictionary<Type, List<Binding>> _byContract = [];

    // Shared with the parent, so that an error names the whole chain.
    private readonly List<(Type Type, Binding? Binding)> _building;
    private int _indexed;

    public T Resolve<T>() where T : class => (T)Resolve(typeof(T));

    public object Resolve(Type type) => Supply(new(type), consumer: null)!;

    public List<T> ResolveAll<T>() => (List<T>)Collect(typeof(T), consumer: null, isLocal: false);

    /// <summary>Builds a new, unbound object. Each argument goes to the first free parameter it fits; the rest are injected.</summary>
    public T Create<T>(params ReadOnlySpan<object> arguments) where T : class => (T)Create(typeof(T), arguments);

    /// <inheritdoc cref="Create{T}"/>
    public object Create(Type type, params ReadOnlySpan<object> arguments) => Build(type, binding: null, arguments);

    private object? Supply(Dependency dependency, Type? consumer)
    {
        // Answered before any binding is looked at. A service receives the context that builds it,
        // which may be a parent of the one that was asked.
        if (dependency.Type == typeof(ServiceContainer))
        {
            return this;
        }

        if (Choose(dependency, consumer) is { } binding)
        {
            return Provide(binding, dependency.Type);
        }

        // A binding of the list type itself has already won by now. A list without bindings comes
        // out empty and does not fail.
        if (dependency.Element is { } element)
        {
            return SupplyList(dependency, element, consumer);
        }

        return dependency.IsOptional ? dependency.Default : throw Failure($"Nothing is bound to {dependency.Type}");
    }

    private object SupplyList(Dependency dependency, Type element, Type? consumer)
    {
        // Kept as a delegate so that a lazy list can be handed the collecting itself, not yet run.
        Func<IList> fill = () => Collect(element, consumer, dependency.IsLocal);
        if (dependency.IsLazyList)
        {
            return Activator.CreateInstance(dependency.Type, fill)!;
        }

        var list = fill();
        if (!dependency.Type.IsArray)
        {
            return list;
        }

        var array = Array.CreateInstance(element, list.Count);
        list.CopyTo(array, 0);
        return array;
    }

    /// <summary>A binding reserved for the consumer beats a plain one, and a nearer context beats its parent.</summary>
    private Binding? Choose(Dependency dependency, Type? consumer)
    {
        // The reserved pass walks the whole parent chain before the plain pass begins, so a
        // parent's binding reserved for the consumer beats a plain one here.
        foreach (var reserved in (ReadOnlySpan<bool>)[true, false])
        {
            for (var context = this; context is not null; context = dependency.IsLocal ? null : context.Parent)
            {
                Binding? chosen = null;
                foreach (var binding in context.BoundTo(dependency.Type))
                {
                    if (reserved ? binding.IsReservedFor(consumer) : binding.Consumer is null)
                    {
                        // Two matches in one context and one pass are ambiguous. The same contract
                        // in a parent and a child is not, as the nearer one returns first.
                        chosen = chosen is null
                            ? binding
                            : throw Failure($"Both {chosen.Type} and {binding.Type} are bound to {dependency.Type}");
                    }
                }

                if (chosen is not null)
                {
                    return chosen;
                }
            }
        }

        return null;
    }

    private IList Collect(Type element, Type? consumer, bool isLocal)
    {
        var list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(element))!;
        AddFrom(this);
        return list;

        void AddFrom(ServiceContainer context)
        {
            if (!isLocal && context.Parent is { } parent)
            {
                AddFrom(parent);
            }

            foreach (var binding in context.BoundTo(element))
            {
                if (binding.Consumer is null || binding.IsReservedFor(consumer))
                {
                    // Asked of this context, not of the one holding the binding, so that
                    // decorators registered here also wrap a parent's element.
                    list.Add(Provide(binding, element));
                }
            }
        }
    }

    /// <summary>The binding's object, built by its own context and wrapped by the decorators of each context on the way here.</summary>
    private object Provide(Binding binding, Type contract)
    {
        // The request climbs to the owner, and each context wraps the result on the way back. A
        // service bound and decorated in the parent and decorated here ends up as this context's
        // decorator around the parent's.
        var service = binding.Owner == this ? InstanceOf(binding) : Parent!.Provide(binding, contract);
        if (!_decorators.TryGetValue(contract, out var decorators))
        {
            return service;
        }

        foreach (var (type, wrapped) in decorators)
        {
            // A shared service keeps one decorator object per registration, while a transient one
            // is wrapped anew on each request.
            if (binding.IsTransient || !wrapped.TryGetValue(binding, out var decorator))
            {
                // The service goes in as an explicit argument, so the decorator's parameter is
                // already filled and does not resolve the contract again.
                wrapped[binding] = decorator = Create(type, service);
            }

            service = decorator;
        }

        return service;
    }

    /// <summary>
    /// The instance is stored only after Build returns, so a failed build leaves it unset and the
    /// next request tries again.
    /// </summary>
    private object InstanceOf(Binding binding) =>
        binding.IsTransient ? Build(binding.Type, binding, []) : binding.Instance ??= Build(binding.Type, binding, []);

    private object Build(Type type, Binding? binding, ReadOnlySpan<object> arguments)
    {
        // If A needs B and B needs A, the second request for A finds its pair here and throws.
        // Objects made through Create have no binding and are exempt.
        if (binding is not null && _building.Contains((type, binding)))
        {
            throw Failure($"{type} depends on itself");
        }

        // Parent and child contexts share this list, so the step must come off even after a
        // failure, or a later request would report a false cycle.
        _building.Add((type, binding));
        try
        {
            return binding?.Method is { } method ? method(this) : Construct(type, arguments);
        }
        finally
        {
            _building.RemoveAt(_building.Count - 1);
        }
    }

    private object Construct(Type type, ReadOnlySpan<object> arguments)
    {
        var (invoker, dependencies) = ConstructorPlan.Of(type) ?? throw Failure($"{type} has no public constructor");
        var values = new object?[dependencies.Length];
        foreach (var argument in arguments)
        {
            var slot = 0;
            while (slot < values.Length && (values[slot] is not null || !dependencies[slot].Type.IsInstanceOfType(argument)))
            {
                slot++;
            }

            values[slot < values.Length ? slot : throw Failure($"{type} takes no {argument.GetType()}")] = argument;
        }

        // Slots the arguments left empty are injected with this type as the consumer, which is
        // what reserved bindings are matched against.
        for (var i = 0; i < values.Length; i++)
        {
            values[i] ??= Supply(dependencies[i], type);
        }

        return invoker.Invoke(values.AsSpan());
    }

    // A binding's contracts are complete only when its statement has ended, so they are indexed at the next look-up.
    private ReadOnlySpan<Binding> BoundTo(Type contract)
    {
        for (; _indexed < _bindings.Count; _indexed++)
        {
            foreach (var type in _bindings[_indexed].Contracts)
            {
                _byContract.TryAdd(type, []);
                _byContract[type].Add(_bindings[_indexed]);
            }
        }

        // An unknown contract gives a null list, whose span is empty, so callers need no special
        // case.
        return CollectionsMarshal.AsSpan(_byContract.GetValueOrDefault(contract));
    }

    private InjectionException Failure(string problem) =>
        new(_building.Count == 0
            ? $"{problem}."
            : $"{problem}, while building {string.Join(" -> ", _building.Select(step => step.Type.Name))}.");
}
