namespace Content;

public static class CampContext
{
    public static Installer[] Installers(GameData data) =>
    [
        new CampInstaller(),
    ];
}
