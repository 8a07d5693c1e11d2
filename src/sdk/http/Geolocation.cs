/*
 * Finds the player's address and area, and tells whether the build is an overseas one. GetArea
 * returns a fixed record for overseas builds; otherwise it gets the address, asks the geolocation
 * host about it and parses the reply. Callers pass in the two request functions, so the steps stay
 * the same whichever route the requests take.
 */
namespace Corvel;

/// <summary>Where the player is. The contract and the facade share it, each handing in its own requests.</summary>
static class Geolocation
{
    const string Loopback = "127.0.0.1";

    /// <summary>
    /// An empty address counts as success and becomes the loopback one; fail is left for the
    /// request itself.
    /// </summary>
    public static void GetIp(Action<string>? success, Action<string>? fail) =>
        HttpApi.GetIp(ip => success?.Invoke(string.IsNullOrEmpty(ip) ? Loopback : ip), fail);

    public static void GetArea(
        bool overseas,
        Action<Action<string>, Action<string>?> getIp,
        Action<string, Action<HttpGetSuccessResult>, Action<string>?> httpGet,
        Action<AreaData>? success,
        Action<string>? fail
    )
    {
        // The overseas branch sends nothing and calls success before returning. In the other, fail
        // is handed to both requests, so an error in either one ends the chain there.
        if (overseas)
            success?.Invoke(Overseas());
        else
            getIp(ip => httpGet(UrlFor(ip), OnReply, fail), fail);

        void OnReply(HttpGetSuccessResult reply)
        {
            // A reply that arrives but cannot be parsed goes to fail with the parser's message.
            if (ZorvJson.TryFromJson(reply.Data, out AreaData? area, out var error))
                success?.Invoke(area);
            else
                fail?.Invoke(error);
        }
    }

    /// <summary>
    /// Escaping keeps the address within its query value: "::1" becomes "%3A%3A1".
    /// </summary>
    static string UrlFor(string ip) =>
        ServiceSettings.Url(ServiceSettings.Instance.GeolocationHost, "/json?ip=" + Uri.EscapeDataString(ip));

    /// <summary>
    /// Filled in like a good reply, with code 200, so a caller that tests the code accepts it. Each
    /// call makes a new object, so changing one does not affect the next.
    /// </summary>
    static AreaData Overseas() =>
        new()
        {
            country = "海外",
            short_name = "",
            province = "",
            city = "",
            area = "",
            isp = "",
            ip = Loopback,
            code = 200,
            desc = "success",
        };
}

public static class CommonTool
{
    /// <summary>Whether this is an overseas build, which cannot count on reaching the maker's services.</summary>
    public static bool IsSeaApp()
    {
        // Two channels are settled at run time by the store name from the SDK; the others follow
        // from the channel alone, so Google gives true and WeChat falls through to false. A new
        // overseas channel must be listed here or it counts as domestic.
        var flag = AppConfig.CHANNEL switch
        {
            AppChannel.Quendo or AppChannel.Android_Light => CorvelSdk.Instance.GetChannelName()
                == ChannelName.HuaWei_Sea,
            AppChannel.Google or AppChannel.IOSOverseas or AppChannel.PelkoGoogle or AppChannel.IOS_Nuvi_Sea => true,
            _ => false,
        };
        CorvelSdk.Log($"[CommonTool] IsSeaApp flag = {flag}");
        return flag;
    }
}
