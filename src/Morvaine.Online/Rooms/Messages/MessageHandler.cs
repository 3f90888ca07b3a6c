using Morvaine.Engine;
using Morvaine.Protocol;

namespace Morvaine.Online;

/// <summary>Stands between a peer's message and the game's code, and lets through only what the catalogue allows.</summary>
/// <param name="onBadArguments">Given the sender, and the doubt of a value that a wire refused for what it says.</param>
internal sealed class MessageHandler(
    MessageKind kind, MessageHandler.Reader read, Action<Player, object?>? onBadArguments = null)
{
    private readonly HashSet<Player> heard = [];

    /// <summary>Reads the arguments, and returns the game's handler ready to be called with them.</summary>
    public delegate Action Reader(BinaryReader arguments, Player sender);

    /// <summary>True when the game's handler ran.</summary>
    public bool Handle(Player sender, Delivery to, byte[] arguments, Player? owner)
    {
        if (!kind.Allows(to) || !MaySend(sender, owner))
        {
            sender.Refuse($"{kind.Name}, which is not theirs to send that way");
            return false;
        }

        // Honest players repeat themselves too, as when two of them finish together.
        if (IsRepeat(sender))
            return false;

        if (TryRead(arguments, sender, out var doubt) is not { } call)
        {
            sender.Refuse(doubt is null ? $"{kind.Name} with bad arguments" : $"{kind.Name}, doubted: {doubt}");
            if (onBadArguments is not null)
                Run(() => onBadArguments(sender, doubt));
            return false;
        }

        heard.Add(sender);
        Run(call);
        return true;
    }

    private static void Run(Action call)
    {
        try
        {
            call();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private bool MaySend(Player sender, Player? owner) => kind.From switch
    {
        Senders.Master => sender.IsMaster,
        Senders.Owner => sender == owner,
        _ => true,
    };

    private bool IsRepeat(Player sender) => kind.Repeats switch
    {
        Repeats.Once => heard.Count > 0,
        Repeats.OncePerPlayer => heard.Contains(sender),
        _ => false,
    };

    private Action? TryRead(byte[] arguments, Player sender, out object? doubt)
    {
        using var reader = new BinaryReader(new MemoryStream(arguments));
        doubt = null;
        try
        {
            var call = read(reader, sender);
            return reader.BaseStream.Position == arguments.Length ? call : null;
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException or FormatException or Doubted)
        {
            doubt = (exception as Doubted)?.Doubt;
            return null;
        }
    }
}
