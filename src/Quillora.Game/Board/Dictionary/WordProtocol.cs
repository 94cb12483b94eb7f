using System.Text.Json.Serialization;

namespace Quillora.Game.Board.Dictionary;

// What is exchanged with the word service. Whatever a reply leaves out is null.

public sealed record PostWordData(List<string> WordList);

public sealed record JsonResult<T>(Status? Status, T? Data);

/// <param name="Code">0 for success.</param>
public sealed record Status(int Code);

public sealed record DictionaryWordData(List<DictionaryWordDataSingle?>? List);

/// <param name="Word">In lower case.</param>
public sealed record DictionaryWordDataSingle(string? Word, List<string>? Defines);

[JsonSourceGenerationOptions(PropertyNamingPolicy = JsonKnownNamingPolicy.SnakeCaseLower)]
[JsonSerializable(typeof(PostWordData))]
[JsonSerializable(typeof(JsonResult<DictionaryWordData>), TypeInfoPropertyName = "Reply")]
sealed partial class WordProtocol : JsonSerializerContext;
