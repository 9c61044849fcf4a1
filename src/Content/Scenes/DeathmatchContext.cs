namespace Content;

public static class DeathmatchContext
{
    public static Installer[] Installers(GameData data) =>
    [
        new DeathmatchInstaller(),
        MatchScreens.Installer(),
        new DeathmatchTemplatesInstaller(),
    ];
}
