namespace Core.Assets;

public interface IBackgroundDataService
{
    string GetNextBackground(EGameMode mode);
}
