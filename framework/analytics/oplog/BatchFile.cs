using Google.Protobuf;
using Plomby.Proto;

namespace Plomby.Framework.Analytics.Oplog;

/// <summary>One of the operation log's two files: a batch, as plain message bytes.</summary>
internal sealed class BatchFile(string suffix)
{
    private static readonly MessageParser<UploadActionLogReq> Parser = UploadActionLogReq.Parser.WithDiscardUnknownFields(true);

    public string FullPath => LocalCacheHelper.GetFullPath(RelativePath);

    public bool Exists => File.Exists(FullPath);

    public long Size => Exists ? new FileInfo(FullPath).Length : 0;

    private string RelativePath => FormattableString.Invariant($"operatelog/{GlobalInfo.UniqueUserID}{suffix}");

    /// <summary>The batch, or null if the file is missing, empty or unreadable.</summary>
    public UploadActionLogReq? Read()
    {
        try
        {
            return LocalCacheHelper.Get(RelativePath) is { Length: > 0 } bytes ? Parser.ParseFrom(bytes) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Replaces the file in one step; false, with the old file untouched, if that fails.</summary>
    public bool Write(UploadActionLogReq batch) => LocalCacheHelper.Save(RelativePath, batch.ToByteArray());

    public void Delete() => LocalCacheHelper.Delete(RelativePath);
}
