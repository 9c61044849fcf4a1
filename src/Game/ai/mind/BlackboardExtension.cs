/*
 * Gives typed access to the well-known variables of a bot's blackboard and links further variables
 * to component properties. The getters look variables up by fixed string keys, so whoever fills
 * the blackboard must use the same names and types. BindProperty finds the property and the
 * component by reflection, then hands both to BindLive, which registers a delegate as a live
 * variable.
 */
using System.Reflection;
using Core.Database;

namespace Core.Ai.Behaviours;

public static class BlackboardExtension
{
    extension(Blackboard blackboard)
    {
        public PlayersContext GetPlayersContext() => blackboard.Get<PlayersContext>("PlayersContext").Value;

        public IPlayerContext GetPlayerContext() => blackboard.Get<PlayerContext>("PlayerContext").Value;

        public PlayerId GetPlayerId() => blackboard.Get<PlayerId>("Id").Value;

        public PlayerId GetLocalPlayerId() => blackboard.Get<PlayerId>("LocalPlayerId").Value;

        /// <summary>The bot's own record or service of that type.</summary>
        public T FromPlayerContext<T>() => blackboard.GetPlayerContext().Get<T>();

        public void Set(string name, float value) => blackboard.Get<float>(name).Value = value;

        /// <summary>
        /// Adds a variable named and typed as the public property <paramref name="varName"/> of <paramref name="type"/>, whose every
        /// reading reads that property of the target's component of that type.
        /// </summary>
        public void BindProperty(Type type, string varName, SceneObject target)
        {
            var property = type.GetProperty(varName, BindingFlags.Public | BindingFlags.Instance)
                ?? throw new ArgumentException($"{type.Name} has no public property '{varName}'.", nameof(varName));
            var component = target.Components.FirstOrDefault(type.IsInstanceOfType)
                ?? throw new ArgumentException($"'{target.Name}' has no {type.Name}.", nameof(target));
            // The value type is known only at run time, so the generic method is closed over it
            // here. An exception inside BindLive arrives wrapped in a TargetInvocationException.
            _bindLive.MakeGenericMethod(property.PropertyType).Invoke(null, [blackboard, property, component]);
        }

        public void BindProperty<T>(string varName, SceneObject target) => blackboard.BindProperty(typeof(T), varName, target);
    }

    private static readonly MethodInfo _bindLive = typeof(BlackboardExtension).GetMethod(nameof(BindLive), BindingFlags.NonPublic | BindingFlags.Static)!;

    private static void BindLive<TValue>(Blackboard blackboard, PropertyInfo property, object component)
    {
        // Binding the getter to this one component costs reflection once; later readings are plain
        // delegate calls without boxing.
        var read = property.GetMethod!.CreateDelegate<Func<TValue>>(component);
        blackboard.AddLive(property.Name, read);
    }
}
