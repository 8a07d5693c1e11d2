namespace Corvel;

public sealed class ShareAppSuccessResult(Dictionary<string, object?>? data)
{
    public Dictionary<string, object?>? Data = data;

    public string GetVideoId() => (Data?.GetValueOrDefault("videoId")).ToText();
}

public sealed class ShareTaskDetailInfo
{
    public string? uid;
    public string? ext;
}

public sealed class GameClubDataByType
{
    public long dataType;
    public long value;
}

/// <summary>Which leaderboard to fetch.</summary>
public sealed class RankData
{
    public string? rankId;
    public string? rankCategory;
    public string? groupId;
    public int maxRank;
}

public sealed class RankingInfo
{
    public string? rankId;
    public string? rankCategory;
    public string? groupId;
    public int maxRank;
}

public sealed class RankResponseInfo
{
    public string? userId;
    public string? score;
    public string? rankId;
    public string? extra;
}

/// <summary>A score to enter on a leaderboard.</summary>
public sealed class UpScore
{
    public string? rankId;
    public string? rankCategory;
    public string? groupId;
    public int score;
    public string? extra;
}

public sealed class ImRankData
{
    public int dataType;
    public string? value;
    public int priority;
    public string? zoneId;
    public string? extra;
}

public sealed class ImRankListInfo
{
    public string? rankType;
    public int dataType;
    public string? relationType;
    public string? suffix;
    public string? rankTitle;
    public string? zoneId;
}

/// <summary>Cross-promotion items.</summary>
public sealed class MPushReqItemsData
{
    public List<MPushContent>? contents;
}

public sealed class MPushContent
{
    public string? name;
    public string? icon;
    public long content_id;
}
