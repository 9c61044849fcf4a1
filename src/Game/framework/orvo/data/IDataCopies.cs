namespace Orvo.DataService;

/// <summary>A store that keeps more than one copy on the device and can take up another when the one in use will not do.</summary>
public interface IDataCopies
{
    /// <summary>
    /// The entry under <paramref name="key"/> is damaged or missing in the copy in use: a damaged copy is set aside, and the
    /// other is taken up if it holds the key. False when there is none.
    /// </summary>
    bool TryOtherCopy(string key, bool isDamaged);
}
