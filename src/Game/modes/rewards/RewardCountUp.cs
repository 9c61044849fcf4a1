using System.Collections;

namespace Game.Common.Gameplay;

public static class RewardCountUp
{
    private const float ShareEachFrame = 0.01f;

    /// <summary>A routine that counts a label up to the reward and then lets it swell once.</summary>
    public static IEnumerator Play(Label label, int reward)
    {
        label.SetNumber(0);
        yield return Wait.RealSeconds(1);

        var step = Maths.CeilToInt(reward * ShareEachFrame);
        for (var shown = step; shown < reward; shown += step)
        {
            label.SetNumber(shown);
            yield return null;
        }

        label.SetNumber(reward);
        yield return Wait.Seconds(0.1f);
        var swell = label.TweenScale(2, 1);
        yield return Wait.Seconds(0.2f);
        swell.Kill();
        label.TweenScale(1, 1);
    }
}
