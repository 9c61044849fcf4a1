/*
 * Binds a component's property to a blackboard variable by name, then checks the value read, the
 * refusals and the captions.
 */
using Core.Ai.Behaviours;
using Tests;

namespace Game.Tests;

public sealed class BlackboardBindingTests : HostTest
{
    [Fact]
    public void ABoundPropertyIsReadAnewAtEveryReadingAndACaptionNamesAVariableOrElseTheValue()
    {
        var body = new SceneObject("Body");
        var source = body.Add<Source>();
        var blackboard = body.Add<Blackboard>();

        blackboard.BindProperty<Source>(nameof(Source.Range), body);
        // Set after binding, so 12.5 is found only if the getter runs at reading time and not when
        // bound.
        source.Range = 12.5f;
        Assert.Equal(12.5f, blackboard.Get<float>(nameof(Source.Range)).Value);
        // Two refusals: a property name the type lacks, and an object that carries no Source
        // component.
        Assert.Throws<ArgumentException>(() => blackboard.BindProperty<Source>("Reach", body));
        Assert.Throws<ArgumentException>(() => blackboard.BindProperty<Source>(nameof(Source.Range), new SceneObject("Empty")));

        // A parameter converted from a plain value has no variable name, so both captions show "3"
        // instead of "$Range".
        Parameter<float> literal = 3;
        Assert.Equal(["$Range", "$Range", "3", "3"], new[]
        {
            blackboard.Get<float>(nameof(Source.Range)).GetInfo(),
            blackboard.Get<float>(nameof(Source.Range)).GetInfoAndValue(),
            literal.GetInfo(),
            literal.GetInfoAndValue(),
        });
    }

    private sealed class Source : Component
    {
        public float Range { get; set; }
    }
}
