using System.Text.Json.Serialization;
using Corvel;

namespace Corvel
{
    /// <summary>The envelope of every reply of the SDK services.</summary>
    public class ZorvRsp
    {
        [JsonPropertyOrder(-3)]
        public string ret = "";

        [JsonPropertyOrder(-2)]
        public string error = "";

        [JsonIgnore]
        public bool IsOK => ret == "ok";
    }

    public class ZorvRsp<T> : ZorvRsp
    {
        [JsonPropertyOrder(-1)]
        public T? result;
    }

    public sealed class PayRsp : ZorvRsp<PayRsp>
    {
        public bool success { get; set; }
        public string? productId { get; set; }
        public string? orderId { get; set; }
    }
}

public sealed class InitSdkRsp : ZorvRsp<InitSdkRsp>;
