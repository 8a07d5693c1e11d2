namespace Corvel.Tests;

/// <summary>An Android side that notes its calls. It is its own context and asset manager.</summary>
sealed class FakeActivity(params string[] assets) : IAndroidObject
{
    public List<string> Calls { get; } = [];

    public object? Call(string method, params object?[] arguments)
    {
        Calls.Add($"{method}({string.Join(',', arguments)})");
        return method == "list" ? assets : this;
    }

    public object? CallStatic(string method, params object?[] arguments) => Call("static " + method, arguments);
}
