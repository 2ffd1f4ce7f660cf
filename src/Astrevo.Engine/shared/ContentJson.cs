using System.Text.Json.Serialization;

namespace Astrevo.Engine;

/// <summary>
/// The shapes of the content files, generated at build time so reading needs no reflection. Every key is required,
/// none may be null, and a key no shape reads is refused, so a renamed key fails when its file is read.
/// </summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    RespectRequiredConstructorParameters = true,
    RespectNullableAnnotations = true,
    UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
    AllowDuplicateProperties = false)]
[JsonSerializable(typeof(string[]))]
[JsonSerializable(typeof(GuardianDialogue))]
[JsonSerializable(typeof(GuardianWeekday[]))]
[JsonSerializable(typeof(GuardianTitles))]
[JsonSerializable(typeof(GuardianTitlesByColumn))]
[JsonSerializable(typeof(HouseCardCopyByColumn))]
[JsonSerializable(typeof(SphereLabels))]
[JsonSerializable(typeof(HoroscopeLabels))]
internal sealed partial class ContentJson : JsonSerializerContext;
