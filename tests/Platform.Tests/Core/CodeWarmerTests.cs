/*
 * Checks that warming code ahead of its first run leaves the runtime nothing to compile, and that
 * assemblies with native code are told from those without. The nested `Fixture` uses collections,
 * LINQ and a generic class over value types declared here, since such generics need code of their
 * own for each value type. The warmers must run over the types before the compile counter is first
 * read.
 */
using System.Reflection;
using System.Runtime;

namespace Platform.Tests.Core;

public sealed class CodeWarmerTests
{
    [Fact]
    public void Warmed_code_over_the_programs_own_value_types_compiles_nothing_when_it_first_runs()
    {
        // Takes the nested types and those nested in them, so the type that holds the lambda in
        // `Fixture.Run` is warmed as well.
        Type[] types = [.. typeof(CodeWarmerTests).GetNestedTypes(BindingFlags.NonPublic).SelectMany(type => type.GetNestedTypes(BindingFlags.NonPublic).Append(type))];
        var generic = new GenericCodeWarmer(new HashSet<Assembly> { typeof(Fixture).Assembly });
        Array.ForEach(types, CodeWarmer.CompileDeclared);
        Array.ForEach(types, generic.CompileReachableFrom);

        // Counts this thread alone, so compiling on other threads cannot disturb the result. The
        // second reading comes before the asserts, which may compile code themselves.
        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        var total = Fixture.Run();
        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - before;

        Assert.Equal(11, total);
        Assert.Equal(0, compiled);
    }

    [Fact]
    public void An_assembly_is_found_compiled_ahead_only_when_its_file_carries_native_code()
    {
        // The runtime's own library always comes compiled to native code; the tests' assemblies never are.
        Assert.True(CodeWarmer.IsCompiledAhead(typeof(object).Assembly));
        Assert.False(CodeWarmer.IsCompiledAhead(typeof(CodeWarmerTests).Assembly));
    }

    private static class Fixture
    {
        public static int Run()
        {
            var names = new Dictionary<FixtureId, string>();
            for (var i = 0; i < 3; i++)
            {
                names.Add(new FixtureId(i), $"{i}");
            }

            var seen = new HashSet<FixtureId> { new(4), new(5) };
            var ids = new List<FixtureId>(names.Keys) { new(4), new(4) };
            var total = names.TryGetValue(new FixtureId(2), out var name) ? name.Length + 2 : 0;
            foreach (var id in ids.Select(id => new FixtureId(id.Value + 1)).Distinct())
            {
                total += seen.Contains(id) ? 1 : 0;
            }

            var box = new Box<FixtureId>(new FixtureId(3));
            // The name "2" gives 1 + 2 = 3, and of the distinct ids 1, 2, 3 and 5 only 5 was seen,
            // making 4. Then 4 + 3 + 5 - 2 + 1 = 11.
            return total + box.Value.Value + ids.Count - seen.Count + (int)FixtureSide.Right;
        }
    }

    private readonly record struct FixtureId(int Value);

    private enum FixtureSide
    {
        Left,
        Right,
    }

    private sealed class Box<T>(T value)
    {
        public T Value { get; } = value;
    }
}
