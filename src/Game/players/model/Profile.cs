namespace Core.Players;

/// <summary>How a participant looks and is called.</summary>
public sealed class Profile(PlayerId id)
{
    public PlayerId Id { get; } = id;
    public SkinId Skin { get; set; }
    public string Nickname { get; set; } = "";
}
