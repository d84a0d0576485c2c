namespace VexModule.Wirret;

/// <summary>The phase of start-up in which a receiver is served.</summary>
public enum ReceiveInterfaceLoadType
{
    InitializeOnLoad = -1,
    AfterSceneLoad,
    BeforeSceneLoad,
    AfterAssembliesLoaded,
    BeforeSplashScreen,
    SubsystemRegistration,
}
