/*
 * Reads an assembly's metadata and method bodies without loading it for execution. The private
 * between walks the type definitions; for each it empties the shared set named, lets visit go
 * through the type's members and instructions, and then files the result under a namespace or an
 * outermost type. Namespaces reach the set by three ways: name resolves handles, nameIn takes
 * apart the type names in attributes, and the signature decoder calls back into this object. The
 * callbacks' return values carry nothing, so decoded signatures are thrown away. A reader is
 * usable only while between holds the file open.
 */
using System.Collections.Immutable;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Treadlands.Tests;

/// <summary>
/// Which namespaces of an assembly the compiled code of each of its namespaces names: base types, interfaces, fields,
/// signatures, attributes with their arguments (a <c>typeof</c> there is stored as the type's name, not a token), locals
/// and every token in a method's body. A constant is copied in where it is used and names nothing; a nested or generated
/// type counts as code of the type that holds it.
/// </summary>
public sealed class CompiledReferences : ISignatureTypeProvider<int, object?>
{
    /// <summary>
    /// Keyed by the signed 16-bit value that OpCode reports, so two-byte codes have negative keys:
    /// ceq, 0xFE01, is -511. The method visitor builds its key in the same way.
    /// </summary>
    private static readonly Dictionary<short, OpCode> OP_CODES = typeof(OpCodes).GetFields()
        .Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    /// <summary>
    /// Opened and disposed by between; kept here because method bodies are read from the file, not
    /// from the metadata.
    /// </summary>
    private readonly PEReader file;
    private readonly MetadataReader metadata;
    /// <summary>
    /// Collects for one type definition at a time, including namespaces outside the prefix, which
    /// between drops afterwards.
    /// </summary>
    private readonly HashSet<string> named = [];

    private CompiledReferences(PEReader file)
    {
        this.file = file;
        metadata = file.GetMetadataReader();
    }

    /// <summary>For each namespace that starts with the prefix, the other such namespaces that its code names.</summary>
    public static Dictionary<string, SortedSet<string>> between(string assemblyPath, string prefix) =>
        between(assemblyPath, prefix, byType: false);

    /// <summary>The same by type: for each outermost type of those namespaces ("Namespace.Type"), the other namespaces
    /// that its code, with that of the types nested in it, names.</summary>
    public static Dictionary<string, SortedSet<string>> byType(string assemblyPath, string prefix) =>
        between(assemblyPath, prefix, byType: true);

    private static Dictionary<string, SortedSet<string>> between(string assemblyPath, string prefix, bool byType)
    {
        using var stream = File.OpenRead(assemblyPath);
        using var file = new PEReader(stream);
        var reader = new CompiledReferences(file);
        var edges = new Dictionary<string, SortedSet<string>>();
        // Nested and generated types have rows of their own here, so they are visited separately
        // and come together through the shared key.
        foreach (var handle in reader.metadata.TypeDefinitions)
        {
            var from = reader.namespaceOf(handle);
            if (!from.StartsWith(prefix, StringComparison.Ordinal))
                continue;
            // Without this, what earlier types named would be charged to this one.
            reader.named.Clear();
            reader.visit(reader.metadata.GetTypeDefinition(handle));
            var key = byType ? $"{from}.{reader.outerNameOf(handle)}" : from;
            // Types with the same key add to one set. If Outer names nothing and a type nested in
            // it names another namespace, the entry for Outer is dropped at first and made again
            // when the nested type's turn comes.
            var targets = edges.TryGetValue(key, out var found) ? found : edges[key] = [];
            targets.UnionWith(reader.named.Where(it => it != from && it.StartsWith(prefix, StringComparison.Ordinal)));
            // By type, entries without targets are left out; by namespace, they stay as empty
            // sets.
            if (byType && targets.Count == 0)
                edges.Remove(key);
        }
        return edges;
    }

    private void visit(TypeDefinition type)
    {
        // An interface has no base type; name ignores the nil handle.
        name(type.BaseType);
        foreach (var handle in type.GetInterfaceImplementations())
            name(metadata.GetInterfaceImplementation(handle).Interface);
        visitGenericParameters(type.GetGenericParameters());
        visitAttributes(type.GetCustomAttributes());
        foreach (var handle in type.GetFields())
        {
            var field = metadata.GetFieldDefinition(handle);
            // Decoding is done for its callbacks, which add to named; the result is not needed.
            field.DecodeSignature(this, null);
            visitAttributes(field.GetCustomAttributes());
        }
        foreach (var handle in type.GetProperties())
        {
            var property = metadata.GetPropertyDefinition(handle);
            property.DecodeSignature(this, null);
            visitAttributes(property.GetCustomAttributes());
        }
        foreach (var handle in type.GetEvents())
        {
            var declared = metadata.GetEventDefinition(handle);
            name(declared.Type);
            visitAttributes(declared.GetCustomAttributes());
        }
        // Covers explicit implementations, where the method that is implemented is named apart
        // from the interface list.
        foreach (var handle in type.GetMethodImplementations())
            name(metadata.GetMethodImplementation(handle).MethodDeclaration);
        foreach (var handle in type.GetMethods())
            visit(metadata.GetMethodDefinition(handle));
    }

    private void visit(MethodDefinition method)
    {
        method.DecodeSignature(this, null);
        visitGenericParameters(method.GetGenericParameters());
        visitAttributes(method.GetCustomAttributes());
        foreach (var handle in method.GetParameters())
            visitAttributes(metadata.GetParameter(handle).GetCustomAttributes());
        // Abstract and extern methods have no body here, but their signature and attributes have
        // been counted by now.
        if (method.RelativeVirtualAddress == 0)
            return;

        var body = file.GetMethodBody(method.RelativeVirtualAddress);
        if (!body.LocalSignature.IsNil)
            metadata.GetStandaloneSignature(body.LocalSignature).DecodeLocalSignature(this, null);
        // Only catch regions have a type; for the other kinds the handle is nil and name skips it.
        foreach (var region in body.ExceptionRegions)
            name(region.CatchType);
        var il = body.GetILReader();
        while (il.RemainingBytes > 0)
        {
            // 0xFE announces a two-byte code. The instruction stream has no separators, so each
            // operand must be consumed at its exact length, or operand bytes would be read as
            // instructions.
            var value = (short)il.ReadByte();
            if (value == 0xFE)
                value = (short)(0xFE00 | il.ReadByte());
            switch (OP_CODES[value].OperandType)
            {
                case OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineTok or OperandType.InlineType
                    or OperandType.InlineSig:
                    name(MetadataTokens.EntityHandle(il.ReadInt32()));
                    break;
                case OperandType.InlineSwitch:
                    // A switch stores its number of targets, then a 4-byte offset for each: with 3
                    // targets, 4 + 12 bytes.
                    var targets = il.ReadInt32();
                    il.Offset += 4 * targets;
                    break;
                case var operand:
                    il.Offset += sizeOf(operand);
                    break;
            }
        }
    }

    /// <summary>
    /// Operand length in bytes. The 4 at the end covers branch targets, 32-bit integers, string
    /// tokens and the 4-byte float of ShortInlineR; InlineSwitch has no fixed length and is handled
    /// by the caller.
    /// </summary>
    private static int sizeOf(OperandType operand) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        _ => 4,
    };

    private void visitGenericParameters(GenericParameterHandleCollection parameters)
    {
        foreach (var handle in parameters)
        {
            var parameter = metadata.GetGenericParameter(handle);
            visitAttributes(parameter.GetCustomAttributes());
            foreach (var constraint in parameter.GetConstraints())
                name(metadata.GetGenericParameterConstraint(constraint).Type);
        }
    }

    private void visitAttributes(CustomAttributeHandleCollection attributes)
    {
        foreach (var handle in attributes)
        {
            var attribute = metadata.GetCustomAttribute(handle);
            // Naming the constructor records the attribute's own namespace if it is defined in
            // this assembly.
            name(attribute.Constructor);
            var arguments = attribute.DecodeValue(new AttributeArguments(metadata));
            foreach (var argument in arguments.FixedArguments)
                nameIn(argument);
            // Named arguments are wrapped as fixed ones so that nameIn handles both.
            foreach (var argument in arguments.NamedArguments)
                nameIn(new CustomAttributeTypedArgument<string>(argument.Type, argument.Value));
        }
    }

    /// <summary>A <c>typeof</c> argument is a type's serialised name, also inside an array or an <c>object</c> argument.</summary>
    private void nameIn(CustomAttributeTypedArgument<string> argument)
    {
        // Other values, null among them, match no case and name nothing; a plain string is skipped
        // even if it reads like a type name.
        switch (argument.Value)
        {
            case ImmutableArray<CustomAttributeTypedArgument<string>> items:
                foreach (var item in items)
                    nameIn(item);
                break;
            case string text when argument.Type == AttributeArguments.SYSTEM_TYPE:
                // Splitting also reaches generic arguments and cuts off nested names:
                // "Game.Map.Outer+Inner, Game" gives Game.Map.Outer, Inner and Game, of which the
                // first has a dot and adds Game.Map.
                foreach (var part in text.Split(['[', ']', ',', '+', ' '], StringSplitOptions.RemoveEmptyEntries))
                {
                    if (part.LastIndexOf('.') is var dot and > 0)
                        named.Add(part[..dot]);
                }
                break;
        }
    }

    /// <summary>
    /// Resolves a handle to the namespaces behind it, recursively where it wraps others. References
    /// to types in other assemblies match no case and are ignored. A method or field defined in
    /// this assembly adds its declaring type's namespace; its signature is not followed from the
    /// place of use.
    /// </summary>
    private void name(EntityHandle handle)
    {
        if (handle.IsNil)
            return;
        switch (handle.Kind)
        {
            case HandleKind.TypeDefinition:
                named.Add(namespaceOf((TypeDefinitionHandle)handle));
                break;
            case HandleKind.TypeSpecification:
                metadata.GetTypeSpecification((TypeSpecificationHandle)handle).DecodeSignature(this, null);
                break;
            case HandleKind.MethodDefinition:
                named.Add(namespaceOf(metadata.GetMethodDefinition((MethodDefinitionHandle)handle).GetDeclaringType()));
                break;
            case HandleKind.FieldDefinition:
                named.Add(namespaceOf(metadata.GetFieldDefinition((FieldDefinitionHandle)handle).GetDeclaringType()));
                break;
            case HandleKind.MemberReference:
                // Typically a member of a generic type: for a call to List<Cell>.Add, the parent
                // is a type specification, and decoding it reaches Cell.
                var member = metadata.GetMemberReference((MemberReferenceHandle)handle);
                name(member.Parent);
                // Method and field signatures are encoded differently, so the kind decides which
                // decoder may read this one.
                if (member.GetKind() == MemberReferenceKind.Method)
                    member.DecodeMethodSignature(this, null);
                else
                    member.DecodeFieldSignature(this, null);
                break;
            case HandleKind.MethodSpecification:
                // A call with type arguments: the method is named first, then the signature yields
                // the arguments.
                var generic = metadata.GetMethodSpecification((MethodSpecificationHandle)handle);
                name(generic.Method);
                generic.DecodeSignature(this, null);
                break;
            case HandleKind.StandaloneSignature:
                metadata.GetStandaloneSignature((StandaloneSignatureHandle)handle).DecodeMethodSignature(this, null);
                break;
        }
    }

    /// <summary>The name of the outermost type that holds this one, without a generic arity.</summary>
    private string outerNameOf(TypeDefinitionHandle handle)
    {
        var type = metadata.GetTypeDefinition(handle);
        while (type.IsNested)
            type = metadata.GetTypeDefinition(type.GetDeclaringType());
        // Cuts the arity off, so Cache`2 becomes Cache and shares its key with a Cache of another
        // arity.
        return metadata.GetString(type.Name).Split('`')[0];
    }

    /// <summary>
    /// Metadata leaves the namespace of a nested type empty, so the outermost type has to be asked.
    /// </summary>
    private string namespaceOf(TypeDefinitionHandle handle)
    {
        var type = metadata.GetTypeDefinition(handle);
        while (type.IsNested)
            type = metadata.GetTypeDefinition(type.GetDeclaringType());
        return metadata.GetString(type.Namespace);
    }

    /// <summary>
    /// The decoder calls this for each type of the assembly in a signature; this is where
    /// signatures feed named. The 0 is a filler that nobody reads.
    /// </summary>
    public int GetTypeFromDefinition(MetadataReader reader, TypeDefinitionHandle handle, byte rawTypeKind)
    {
        named.Add(namespaceOf(handle));
        return 0;
    }

    public int GetTypeFromSpecification(MetadataReader reader, object? context, TypeSpecificationHandle handle, byte rawTypeKind)
    {
        reader.GetTypeSpecification(handle).DecodeSignature(this, context);
        return 0;
    }

    /// <summary>
    /// Types from other assemblies are not recorded. The composite cases below can return at once
    /// too, because the decoder has already reported element types and type arguments before it
    /// calls them.
    /// </summary>
    public int GetTypeFromReference(MetadataReader reader, TypeReferenceHandle handle, byte rawTypeKind) => 0;
    public int GetPrimitiveType(PrimitiveTypeCode typeCode) => 0;
    public int GetSZArrayType(int elementType) => 0;
    public int GetArrayType(int elementType, ArrayShape shape) => 0;
    public int GetByReferenceType(int elementType) => 0;
    public int GetPointerType(int elementType) => 0;
    public int GetPinnedType(int elementType) => 0;
    public int GetGenericInstantiation(int genericType, ImmutableArray<int> typeArguments) => 0;
    public int GetGenericTypeParameter(object? context, int index) => 0;
    public int GetGenericMethodParameter(object? context, int index) => 0;
    public int GetFunctionPointerType(MethodSignature<int> signature) => 0;
    public int GetModifiedType(int modifier, int unmodifiedType, bool isRequired) => 0;

    /// <summary>Reads attribute arguments with each type as its full name, enough to tell a <c>typeof</c> from a string.</summary>
    private sealed class AttributeArguments(MetadataReader metadata) : ICustomAttributeTypeProvider<string>
    {
        /// <summary>
        /// Marks typeof arguments: the decoder asks IsSystemType about it, and nameIn compares an
        /// argument's type with it.
        /// </summary>
        public const string SYSTEM_TYPE = "System.Type";

        public string GetPrimitiveType(PrimitiveTypeCode typeCode) => typeCode.ToString();
        public string GetSystemType() => SYSTEM_TYPE;
        public bool IsSystemType(string type) => type == SYSTEM_TYPE;
        public string GetSZArrayType(string elementType) => elementType + "[]";
        public string GetTypeFromSerializedName(string name) => name;

        public string GetTypeFromDefinition(MetadataReader reader, TypeDefinitionHandle handle, byte rawTypeKind)
        {
            var type = reader.GetTypeDefinition(handle);
            return $"{reader.GetString(type.Namespace)}.{reader.GetString(type.Name)}";
        }

        /// <summary>
        /// Must give exactly "System.Type" for that type, or the decoder would not recognise a
        /// constructor's Type parameter.
        /// </summary>
        public string GetTypeFromReference(MetadataReader reader, TypeReferenceHandle handle, byte rawTypeKind)
        {
            var type = reader.GetTypeReference(handle);
            return $"{reader.GetString(type.Namespace)}.{reader.GetString(type.Name)}";
        }

        /// <summary>The game's own enums say what they are stored as; every enum of the platform that an attribute here takes is an int.</summary>
        public PrimitiveTypeCode GetUnderlyingEnumType(string type)
        {
            foreach (var handle in metadata.TypeDefinitions)
            {
                var definition = metadata.GetTypeDefinition(handle);
                if (GetTypeFromDefinition(metadata, handle, 0) != type)
                    continue;
                foreach (var field in definition.GetFields())
                {
                    var value = metadata.GetFieldDefinition(field);
                    // An enum's constants are static; its one instance field has the type the
                    // values are stored as.
                    if ((value.Attributes & System.Reflection.FieldAttributes.Static) != 0)
                        continue;
                    // A field signature is a header byte followed by the type code, so for an enum
                    // stored as a byte the second byte is 5, PrimitiveTypeCode.Byte. The decoder
                    // reads as many bytes as this type has; a wrong answer would shift the
                    // arguments after it.
                    var signature = metadata.GetBlobReader(value.Signature);
                    signature.ReadSignatureHeader();
                    return (PrimitiveTypeCode)signature.ReadByte();
                }
            }
            return PrimitiveTypeCode.Int32;
        }
    }
}
