using System.Text.Json;
using System.Text.Json.Serialization;

namespace Morvaine.Protocol;

/// <summary>Strict on both sides: a missing or null member is an error, never a silent default.</summary>
[JsonSourceGenerationOptions(
    JsonSerializerDefaults.Web,
    UseStringEnumConverter = true,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true)]
[JsonSerializable(typeof(LoginRequest))]
[JsonSerializable(typeof(LoginReply))]
[JsonSerializable(typeof(Account))]
[JsonSerializable(typeof(AccountUpdate))]
[JsonSerializable(typeof(ScoreWrite))]
[JsonSerializable(typeof(LeaderboardRecord[]))]
public sealed partial class AccountsJson : JsonSerializerContext;
