using System.Runtime.CompilerServices;

namespace Corvel;

/// <summary>
/// The contract of a distribution channel. A channel overrides what its platform offers. Every other operation says
/// "not supported" in one of three ways (<see cref="NoOp"/>, <see cref="Default"/>, <see cref="Refuse(Action, object, string)"/>) and never throws.
/// </summary>
public abstract partial class BaseSdk
{
    internal const string NoSupport = "no support",
        NotSupport = "not support";

    public BaskSdkListener? SdkListener { get; set; }

    public void OnCreate(BaskSdkListener? sdkListener)
    {
        SdkListener = sdkListener;
        OnCreate();
    }

    protected abstract void OnCreate();

    public abstract void InitSdk(Action? success, Action? fail);

    /// <summary>Success receives the user id and the token.</summary>
    public virtual void LoginGoogle(Action<string, string>? success, Action? fail) => NoOp();

    public virtual void Login(Action? success, Action? fail) => NoOp();

    /// <summary>Does nothing: no callback runs.</summary>
    static void NoOp(object? arguments = null, [CallerMemberName] string operation = "") =>
        Note(operation, "空实现！", arguments, "");

    /// <summary>Answers a fixed value.</summary>
    static T Default<T>(T value, object? arguments = null, [CallerMemberName] string operation = "")
    {
        Note(operation, "默认返回:" + Describe(value), arguments, "");
        return value;
    }

    /// <summary>Runs the failure callback.</summary>
    static void Refuse(Action? fail, object? arguments = null, [CallerMemberName] string operation = "")
    {
        Note(operation, "空实现！", arguments, " 触发失败回调");
        fail?.Invoke();
    }

    static void Refuse(
        Action<string>? fail,
        string reason,
        object? arguments = null,
        [CallerMemberName] string operation = ""
    ) => Refuse(() => fail?.Invoke(reason), arguments, operation);

    static void Note(string operation, string note, object? arguments, string outcome)
    {
        if (!CorvelSdk.LOG_MODE)
            return;
        var named = arguments?.GetType().GetProperties().Select(p => $"{p.Name}：{Describe(p.GetValue(arguments))}");
        CorvelSdk.Log($"[BaseSdk] {operation} {note}{string.Join(' ', named ?? [])}{outcome}");
    }

    /// <summary>A value for a debug line: lists, maps and records as JSON, even those that cannot be read whole.</summary>
    protected static string Describe(object? value) =>
        value is string or Enum ? value.ToText() : ZorvJson.ToSafeJson(value);
}
