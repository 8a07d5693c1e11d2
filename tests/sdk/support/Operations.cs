using System.Linq.Expressions;
using System.Reflection;

namespace Corvel.Tests;

/// <summary>Calls any operation of the contract or the facade with made-up arguments, and says what came of it.</summary>
static class Operations
{
    public static MethodInfo[] OfContract { get; } =
    [.. typeof(BaseSdk).GetMethods().Where(method => method.IsVirtual && method.DeclaringType == typeof(BaseSdk))];

    /// <summary>The facade's twin of an operation, if it has one.</summary>
    public static MethodInfo? OnFacade(MethodInfo operation) =>
        typeof(CorvelSdk).GetMethod(
            operation.Name is "HasVideo" or "HasInters" or "HasNative" or "HasBigNative"
                ? $"Get{operation.Name[3..]}Flag"
                : operation.Name,
            [.. operation.GetParameters().Select(parameter => parameter.ParameterType)]
        );

    /// <summary>The callbacks that ran, such as <c>fail("no support")</c>, and then the result as JSON.</summary>
    public static string Outcome(object target, MethodInfo operation, bool withCallbacks = true)
    {
        List<string> outcome = [];
        var result = operation.Invoke(target, [.. operation.GetParameters().Select(Argument)]);
        if (operation.ReturnType != typeof(void))
            outcome.Add(result is Enum ? $"{result}" : result.ToZorvJson());
        return string.Join(' ', outcome).Replace(Device.UniqueId, "device");

        // No two arguments are alike, so that a swap shows.
        object? Argument(ParameterInfo parameter) =>
            parameter.ParameterType switch
            {
                var type when type.IsSubclassOf(typeof(Delegate)) => withCallbacks
                    ? Recorder(parameter, outcome)
                    : null,
                var type when type == typeof(string) => $"text{parameter.Position}",
                var type when type.IsPrimitive => Convert.ChangeType(parameter.Position + 1, type),
                { IsEnum: true } type => Enum.ToObject(type, 1),
                { IsArray: true } => new object[] { "key", 7 },
                var type => Activator.CreateInstance(type),
            };
    }

    static Delegate Recorder(ParameterInfo callback, List<string> outcome)
    {
        Action<object[]> record = values => outcome.Add($"{callback.Name}({values.ToZorvJson()[1..^1]})");
        var parameters = callback
            .ParameterType.GetMethod("Invoke")!
            .GetParameters()
            .Select(each => Expression.Parameter(each.ParameterType))
            .ToList();
        var boxed = Expression.NewArrayInit(
            typeof(object),
            parameters.Select(each => Expression.Convert(each, typeof(object)))
        );
        return Expression
            .Lambda(callback.ParameterType, Expression.Invoke(Expression.Constant(record), boxed), parameters)
            .Compile();
    }
}
