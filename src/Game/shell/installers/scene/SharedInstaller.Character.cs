namespace Game.Common.Installers;

public sealed partial class SharedInstaller
{
    partial void BindCharacter()
    {
        Bind<CharacterModelDatabase>();
    }
}
