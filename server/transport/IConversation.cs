using Google.Protobuf;

namespace Plomby.Server.Transport;

/// <summary>The server's side of one connection. It is asked one request at a time, in order of arrival.</summary>
public interface IConversation
{
    /// <returns>The answer, or null for a message number that this server does not know.</returns>
    /// <exception cref="InvalidProtocolBufferException">The body is garbage; the peer is dropped.</exception>
    Task<IMessage?> AnswerAsync(uint messageNo, byte[] body);

    /// <summary>Called once the connection has ended, however it ended.</summary>
    void Ended()
    {
    }
}
