namespace Corvel;

// What mini-game hosts answer. The member names are theirs, spelling included.

public sealed class HttpGetRsp
{
    public bool success;
    public HttpGetRspSuccessResult? successResult;
    public HttpGetRspErrResult? errResult;
}

public sealed class HttpGetRspSuccessResult
{
    public string? data;
    public Dictionary<string, string>? header;
    public long statusCode;
}

public sealed class HttpGetRspErrResult
{
    public string? errMsg;
    public long errno;
}

public sealed class HttpPostRsp
{
    public bool success;
    public HttpPostRspSuccessData? succesResult;
    public HttpPostRspErrData? errResult;
}

public sealed class HttpPostRspSuccessData
{
    public string? data;
    public Dictionary<string, string>? header;
    public long statusCode;
}

public sealed class HttpPostRspErrData
{
    public string? errMsg;
    public long errno;
}

public sealed class MPushReqItemsRsp
{
    public bool success;
    public MPushReqItemsData? result;
    public string? err;
}

public sealed class MPushClickItemRsp
{
    public bool success;
    public string? err;
}

public sealed class GetCloudArchiveDataRsp
{
    public bool success;
    public string? err;
    public GetCloudArchiveDataRspData? data;
}

public sealed class GetCloudArchiveDataRspData
{
    public string? key;
    public long version;
    public string? content;
}

public sealed class GetCloudArchiveKeysRsp
{
    public bool success;
    public string? err;
    public List<ArchiveKeyInfo>? keys;
}
