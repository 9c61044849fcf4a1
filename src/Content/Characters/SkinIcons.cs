using Core.Assets;

namespace Content.Characters;

/// <summary>A picture of each skin, taken from its model, under the skin's id.</summary>
public static class SkinIcons
{
    public static IconsListAssets Make() => new([.. Skin.All.Select(skin => new Icon(skin.Id.Value, new Sprite(Picture(skin))))]);

    public static Portrait Picture(Skin skin) => new(440, 620, stand => Pose(stand, skin))
    {
        IsCompressible = true,
        Yaw = 158,
        Pitch = 4,

        // One box for all, so that they stand side by side at one scale.
        Focus = new(new(-0.36f, 0, -0.1f), new(0.36f, 1.97f, 0.1f)),
    };

    private static void Pose(SceneObject stand, Skin skin)
    {
        var (animator, rig) = Bodies.Figure(stand, skin);
        var pose = BodyPose.Standing;
        pose.Hips += new Placement(0.02f, 0, 0, roll: 3);
        pose.ChestTurn = new(-3, 4, -2);
        pose.HeadTurn = new(0, -14, 1);
        pose.RightHand = new(0.23f, -0.42f, 0.1f, pitch: 45, yaw: -50);
        pose.LeftHand += new Placement(-0.02f, 0.02f, 0.02f);
        rig.Apply(pose, animator);
    }
}
