namespace Quenloy.Framework;

/// <summary>An object that is always active, for routines that must run on while their own component is switched off.</summary>
public sealed class GlobalHostObject : Component
{
    public static GlobalHostObject? Instance => Runtime.Current.Local<Record>().Instance;

    protected override void OnStart()
    {
        Runtime.Current.Local<Record>().Instance ??= this;
        Object.KeepAcrossScenes();
    }

    sealed class Record
    {
        public GlobalHostObject? Instance { get; set; }
    }
}
