namespace Content;

public static class FiringRangeContext
{
    public static Installer[] Installers(GameData data) =>
    [
        new FiringRangeInstaller(),
    ];
}
