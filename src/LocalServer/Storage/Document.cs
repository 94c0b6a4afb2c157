namespace Zelk.LocalServer;

/// <summary>
/// Something that the <see cref="Store"/> keeps, as JSON of its public properties under its class name. A property added
/// later reads as its initial value from older rows, so there are no migrations; renaming one forgets what it held.
/// </summary>
public abstract class Document
{
    /// <summary>Given by <see cref="Store.Add"/> unless it is set before.</summary>
    public long Id { get; set; }

    /// <summary>What <see cref="Store.FindBy{T}"/> finds the document by, as it stands now.</summary>
    public virtual IEnumerable<string> Keys() => [];

    /// <summary>Raised whenever <see cref="Keys"/> comes to give other keys, so that the saved ones are made again.</summary>
    public virtual int KeysVersion => 1;
}
