namespace Game.Common.Outlines;

public interface IFriendHighlightOutlineController
{
    bool Enabled { get; set; }
}
