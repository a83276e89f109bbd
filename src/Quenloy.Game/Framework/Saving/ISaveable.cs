namespace Quenloy.Framework.Saving;

/// <summary>A manager whose state goes into the save file.</summary>
public interface ISaveable
{
    /// <summary>The <see cref="StoredAttribute">stored</see> object that holds the state of this moment.</summary>
    object GetSaveContainer();
}
