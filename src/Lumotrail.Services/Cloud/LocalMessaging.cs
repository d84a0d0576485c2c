namespace Lumotrail.Services.Cloud;

/// <summary>
/// Push messages that are JSON files in a folder. It is emptied when the game begins to listen, and whenever the player comes
/// back to the window. Once registration at start is on, the token is handed to the first listener of each run, as a phone
/// does.
/// </summary>
sealed class LocalMessaging : IMessaging
{
    const string Inbox = "services/inbox";

    readonly MessagingSettings settings;
    readonly ServiceState<State> state = new("messaging");
    EventHandler<PushMessage>? messageReceived;
    EventHandler<string>? tokenReceived;
    bool hasHandedOverToken;

    public LocalMessaging(MessagingSettings settings)
    {
        this.settings = settings;
        App.PauseChanged += isPaused => LookIf(!isPaused);
        App.FocusChanged += LookIf;
    }

    public event EventHandler<string>? TokenReceived
    {
        add
        {
            tokenReceived += value;
            if (state.Value.RegistersOnInit && settings.Token == TokenOutcome.Success && !hasHandedOverToken)
            {
                hasHandedOverToken = true;
                Answers.Post(HandOverToken);
            }
        }
        remove => tokenReceived -= value;
    }

    public event EventHandler<PushMessage>? MessageReceived
    {
        add
        {
            messageReceived += value;
            Answers.Post(EmptyInbox);
        }
        remove => messageReceived -= value;
    }

    public bool TokenRegistrationOnInitEnabled
    {
        get => state.Value.RegistersOnInit;
        set
        {
            state.Change(saved => saved.RegistersOnInit = value);
            if (value && settings.Token == TokenOutcome.Success)
                Answers.Post(() => Register());
        }
    }

    public Task<string> GetTokenAsync() => Answers.Later(() => settings.Token switch
    {
        TokenOutcome.Success => Register(),
        TokenOutcome.Empty => "",
        _ => throw new ServiceException("No push token could be had."),
    });

    string Register()
    {
        if (state.Value.Token is { } known)
            return known;

        var token = $"local-{Guid.NewGuid():N}";
        state.Change(saved => saved.Token = token);
        tokenReceived?.Invoke(this, token);
        return token;
    }

    void HandOverToken()
    {
        if (state.Value.Token is { } known)
            tokenReceived?.Invoke(this, known);
        else
            Register();
    }

    void LookIf(bool isBack)
    {
        if (isBack)
            Answers.Post(EmptyInbox);
    }

    void EmptyInbox()
    {
        if (messageReceived is not { } listeners)
            return;

        foreach (var file in DataFolder.List(Inbox).Where(file => file.EndsWith(".json", StringComparison.Ordinal)))
        {
            // One that cannot be deleted would arrive again and again.
            if (DataFolder.ReadJson<PushMessage>(file) is { } message && DataFolder.Delete(file))
                Log.Guard(() => listeners(this, message));
        }
    }

    sealed class State
    {
        public string? Token { get; set; }
        public bool RegistersOnInit { get; set; }
    }
}
