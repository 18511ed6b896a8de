using System.Xml;

namespace Brevane.CustomBuild;

/// <summary>Helps build steps that edit manifests.</summary>
public static class XmlExtensions
{
    /// <summary>The first child with exactly this name, if there is one.</summary>
    public static XmlNode? FindChildNode(this XmlNode node, string name) =>
        node.ChildNodes.Cast<XmlNode>().FirstOrDefault(child => child.Name == name);
}
