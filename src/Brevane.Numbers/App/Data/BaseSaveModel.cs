using Newtonsoft.Json;

namespace Brevane.Numbers.Data;

/// <summary>The base of stored JSON models. Only members that name their JSON form are stored.</summary>
[JsonObject(MemberSerialization.OptIn)]
public abstract class BaseSaveModel;
