namespace Homeroom.Records;

/// <summary>Keys by which objects of any class are found and sorted.</summary>
public static class ObjectKeys
{
    public const string ObjectId = "objectId";
    public const string CreateDate = "createDate";
}
