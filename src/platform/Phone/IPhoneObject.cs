namespace Pacifolium.Platform;

/// <summary>An object on the phone's side of the app, called by method name.</summary>
public interface IPhoneObject
{
    /// <exception cref="MissingMethodException">The object has no such method.</exception>
    object? Call(string method, params object[] arguments);
}
