using Playtest;

namespace Content.Tests;

/// <summary>The base of the checks that look for content which is named somewhere but does not exist. Each gets a running Camp.</summary>
public abstract class ContentCheck : IDisposable
{
    protected Scenario Camp { get; } = Scenario.In(EScene.Camp);

    public void Dispose() => Camp.Dispose();

    /// <summary>Fails for every label below the object whose term no language has.</summary>
    public static void AssertTermsExist(SceneObject root) =>
        Assert.Empty(root.FindAllInChildren<Label>(includeInactive: true)
            .Where(label => label.Term is { Length: > 0 } term && !Host.Current.Terms.Has(term))
            .Select(label => $"{label.Term} on {label.Owner}"));
}
