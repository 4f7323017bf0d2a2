namespace Vexlor.Game.Services;

/// <summary>The app's own part on the device, called by method name.</summary>
public interface INativeActivity
{
    /// <summary>Gives the answer of a method that is a question, and false for any other.</summary>
    bool Call(string method, params object[] arguments);
}
