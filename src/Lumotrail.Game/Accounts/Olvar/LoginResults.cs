namespace VexPlatform.Olvar;

public enum LoginState { Connected, DuplicateLogin, Disconnected, TryConnect, SessionExpired }

public enum LoginResult { Success, SuccessWithResolveDuplicateLogin, NotSupportedSocial, NativeLoginFail, VexLoginFail }

/// <summary>The client's account is the one that this device has used so far; the server's is the social id's.</summary>
public enum ResolveDuplicateLoginResult { SelectClient, SelectServer, Error }
