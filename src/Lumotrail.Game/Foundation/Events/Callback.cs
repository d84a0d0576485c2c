namespace Lumotrail.Foundation;

/// <summary>A listener of <see cref="Messenger"/>.</summary>
public delegate void Callback();

/// <summary>A listener of <see cref="Messenger{T}"/>.</summary>
public delegate void Callback<T>(T arg1);

/// <summary>A listener of <see cref="Messenger{T, U}"/>.</summary>
public delegate void Callback<T, U>(T arg1, U arg2);

/// <summary>A listener of <see cref="Messenger{T, U, V}"/>.</summary>
public delegate void Callback<T, U, V>(T arg1, U arg2, V arg3);
