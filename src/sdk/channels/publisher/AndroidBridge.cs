namespace Corvel;

/// <summary>An object on the Android side, whose methods are called by name.</summary>
public interface IAndroidObject
{
    object? Call(string method, params object?[] arguments);
    object? CallStatic(string method, params object?[] arguments);
}

/// <summary>The classes of the Android side, by their full names.</summary>
public interface IAndroidClasses
{
    IAndroidObject Class(string name);
    IAndroidObject New(string className);
    object? Constant(string className, string field);
}

/// <summary>The way to the Android side. A platform that has one, or stands in for it, sets the activity.</summary>
public static class AndroidBridge
{
    static readonly PerRun<IAndroidObject?> activity = new();
    static readonly PerRun<IAndroidClasses?> classes = new();

    /// <summary>Null on every platform but Android itself.</summary>
    public static IAndroidClasses? Classes
    {
        get => classes.Value;
        set => classes.Value = value;
    }

    public static IAndroidObject? CurrentActivity
    {
        get => activity.Value;
        set => activity.Value = value;
    }
}

/// <summary>Typed calls into the activity. Without an activity they do nothing and answer the default value.</summary>
public abstract class ActivityCaller(IAndroidObject? activity)
{
    public void Call(string methodName) => Reach("Call", methodName)?.Call(methodName);

    public void Call<T>(string methodName, T param) => Reach("Call", methodName)?.Call(methodName, [param]);

    public void Call<T, U>(string methodName, T param1, U param2) =>
        Reach("Call", $"{methodName} param1:{param1} param2:{param2}")?.Call(methodName, param1, param2);

    public void Call<T, U, V>(string methodName, T param1, U param2, V param3) =>
        Reach("Call", $"{methodName} param1:{param1} param2:{param2} param3：{param3}")
            ?.Call(methodName, param1, param2, param3);

    public void CallStatic(string methodName) => Reach("CallStatic", methodName)?.CallStatic(methodName);

    public void CallStatic<T>(string methodName, T param) =>
        Reach("CallStatic", methodName)?.CallStatic(methodName, [param]);

    public void CallStatic<T, U>(string methodName, T param1, U param2) =>
        Reach("CallStatic", $"{methodName} param1:{param1} param2:{param2}")?.CallStatic(methodName, param1, param2);

    public void CallStatic<T, U, V>(string methodName, T param1, U param2, V param3) =>
        Reach("CallStatic", $"{methodName} param1:{param1} param2:{param2} param3：{param3}")
            ?.CallStatic(methodName, param1, param2, param3);

    public R? CallReturn<R>(string methodName) => Answer<R>(Reach("CallReturn", methodName)?.Call(methodName));

    public R? CallReturn<R, T>(string methodName, T param1) =>
        Answer<R>(Reach("CallReturn", $"{methodName} param1:{param1}")?.Call(methodName, [param1]));

    /// <summary>The activity, for the call that is described.</summary>
    protected virtual IAndroidObject? Reach(string kind, string call) => activity;

    protected static R? Answer<R>(object? answer) => answer is R typed ? typed : default;
}

/// <summary>Calls into the activity, each announced by a debug line.</summary>
public sealed class AndroidVexaPlayerInstance() : ActivityCaller(AndroidBridge.CurrentActivity)
{
    public R? CallReturn<R, T, T2>(string methodName, T param1, T2 param2) =>
        Answer<R>(
            Reach("CallReturn", $"{methodName} param1:{param1}  param2:{param2}")?.Call(methodName, param1, param2)
        );

    public void DebugLog(string line) => CorvelSdk.Log("[AndroidVexaPlayerInstance] " + line);

    protected override IAndroidObject? Reach(string kind, string call)
    {
        DebugLog($"{kind} methodName:{call}");
        return base.Reach(kind, call);
    }
}

/// <summary>Silent calls into the activity, which can be switched off.</summary>
public sealed class AndroidSdk : ActivityCaller
{
    public AndroidSdk(bool isEnable = false)
        : base(isEnable ? AndroidBridge.CurrentActivity : null)
    {
        IsEnable = isEnable;
        if (isEnable)
            DebugLog("AndroidSdk instance 创建成功");
    }

    public bool IsEnable { get; }

    public void DebugLog(string text) => Log.Info("@@##corvelsdk:" + text);
}
