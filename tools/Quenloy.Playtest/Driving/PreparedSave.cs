using Quenloy.Framework.Saving.Format;
using Quenloy.Locations;
using Quenloy.MainScreen.Intro;
using Quenloy.MainScreen.Screens;
using Quenloy.MainScreen.Tutorial;
using Quenloy.Services.Rating;
using Quenloy.Slot.Outcome;
using Quenloy.Startup;

namespace Quenloy.Playtest.Driving;

/// <summary>The save file, opened for changes while no game is running. Without a file it is a new player's.</summary>
public sealed class PreparedSave
{
    internal static readonly string[] TutorialEvents = ["Raid", "Dressing", "Jackpot", "SecretRoom", "Dossier", "CardGame"];

    readonly string _path = Path.Combine(Application.DataFolder, SaveSystem.FileName);
    readonly SaveContainer _root;

    internal PreparedSave()
    {
        _root = File.Exists(_path)
            ? GraphReader.Read<SaveContainer>(File.ReadAllBytes(_path), StoredTypeCatalog.Game)
            : new SaveContainer { saveTime = Clock.Now, containers = [GameEntry.NewPlayersWallet()] };
    }

    public DataStorage Data => Container<DataStorage>();

    public VelderWallet Wallet => Container<VelderWallet>();

    /// <summary>The saved container of this class; an empty one is added when there is none.</summary>
    public T Container<T>()
        where T : class, new() =>
        _root.containers.OfType<T>().FirstOrDefault() ?? Put(new T());

    /// <summary>Stores a container in the place of any other of its class.</summary>
    public T Put<T>(T container)
        where T : class
    {
        _root.containers.RemoveAll(other => other.GetType() == container.GetType());
        _root.containers.Add(container);
        return container;
    }

    /// <summary>Makes this the player's level, and its room the one that is shown.</summary>
    public void SetLevel(int level)
    {
        Data.PutData(LocationsController.MaxLocationKey, level);
        Data.PutData(LocationsController.CurrentLocationKey, level);
    }

    /// <summary>Marks as seen all that is shown once to a new player: consent, the film, the guidance and the call for a rating.</summary>
    public void SkipTutorial()
    {
        Data.PutData(GameEntry.PrivacyPolicyKey, true);
        Data.PutData(GirlsVideoPlayer.VideoShowedKey, true);
        Data.PutData(TutorialController.TutorialCompletedKey, true);
        Data.PutData(TutorialSpinResultProvider.TutorialSpinIndex, TutorialSpinResultProvider.ScriptedSpins);
        Data.PutData(RateUsWatcher.RateUsWindowShownKey, true);
        foreach (var name in TutorialEvents)
        {
            Data.PutData(TutorialController.EventPrefix + name, true);
        }
    }

    /// <summary>Counts the play time that the prize wheel asks for as played.</summary>
    public void OpenWheel() => Data.PutData(LocationBlock.GameTimeKey, LocationBlock.SecondsToOpen);

    /// <summary>Lets a feature's one-shot hint come up again.</summary>
    public void ForgetHint(string eventName) => Data.Remove(TutorialController.EventPrefix + eventName);

    internal void Write() => File.WriteAllBytes(_path, new GraphWriter().Write(_root));
}
