namespace Content;

public static class GunfightContext
{
    public static Installer[] Installers(GameData data) =>
    [
        new GunfightInstaller(),
        MatchScreens.Installer(),
        new GunfightTemplatesInstaller(),
    ];
}
