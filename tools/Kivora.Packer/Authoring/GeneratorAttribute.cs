using System.Runtime.CompilerServices;

namespace Kivora.Packer;

/// <summary>Marks a static method that takes a <see cref="Pack"/> and adds to the source folder in which its file lies.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class GeneratorAttribute([CallerFilePath] string file = "") : Attribute
{
    public string File => file;
}
