/*
 * Kills a victim by setting its health to zero, then reads where the head and hips of its body
 * object come to rest. It runs once in the open and once with a block standing behind the victim's
 * back.
 */
using Content.Characters;
using Core.Players;

namespace Game.Tests;

public sealed class FallTests : BulletTest
{
    private const float WallFace = 10.7f;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheDeadFallOntoTheirBacksUnlessAWallStandsThere(bool isWalled)
    {
        // The victim faces the yard's origin, so its back is towards +Z.
        var victim = Victim(new(0, 0, 10));
        if (isWalled)
        {
            // The block is 0.4 m deep, so a centre 0.2 m beyond WallFace puts its near side
            // exactly at 10.7.
            Block(new(0, 1.5f, WallFace + 0.2f), new(6, 3, 0.4f));
        }

        Play.Step(2);
        CharacterOf(victim).CurrentModel.Health = 0;
        Play.WaitSeconds(1.5f);

        var body = Play.Get<IBodyViewDatabase>().Get(victim).BodyObject;
        var (head, hips) = (Lying(body, Bone.Head), Lying(body, Bone.Hips));
        Assert.True(head.Y < 0.6f, $"The head is {head.Y:0.00} m up.");
        Assert.True(isWalled ? head.Z < WallFace - 0.1f && hips.Z < WallFace - 0.1f : head.Z > 10.5f, $"The head lies at {head.Z:0.00} m, the hips at {hips.Z:0.00} m, walled: {isWalled}.");
    }

    /// <summary>
    /// Taking Origin off makes the result comparable with the yard coordinates used for the victim
    /// and the wall.
    /// </summary>
    private static Vector3 Lying(SceneObject body, Bone bone) => body.FindDescendant(bone.ToString())!.Position - Origin;
}
