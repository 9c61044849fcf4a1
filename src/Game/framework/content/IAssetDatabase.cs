/*
 * Declares the lookup of an asset by its string id.
 */
namespace Core.Assets;

public interface IAssetDatabase<out T>
{
    T Get(string id);
}
