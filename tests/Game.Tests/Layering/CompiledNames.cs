/*
 * Reads an assembly and its portable PDB and lists which source file names which type, for tests
 * that check layering. The constructor does all the work: it first maps types to files, then walks
 * each type's declaration, method signatures and IL. Types met on the way are gathered in a Named
 * set, by handle for the same assembly and by name for others. Note then turns each set into Name
 * records for the files concerned. Signatures are decoded by Collector, which flattens any type
 * shape into the types it mentions.
 */
using System.Collections.Immutable;
using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Game.Tests.Layering;

/// <summary>
/// The names the compiled code of one assembly gives, by the source file that gives them (from the portable PDB): a
/// method's names count for the file it was written in, a type's base, interfaces, fields and attributes for every
/// file the type is written in (with its events and generic constraints). A name is a type of the same assembly, with the files it is written in, or a type of
/// another assembly. Constants leave no name behind (they compile to their values): they are listed for a reader of
/// the sources.
/// </summary>
public sealed class CompiledNames
{
    /// <summary>One name: the file and member that give it, and what it names.</summary>
    public sealed record Name(string File, string Where, string Target, IReadOnlySet<string> TargetFiles, string? Assembly);

    /// <summary>A constant or an enum member, by the simple name of its type.</summary>
    public sealed record Constant(string Type, string Field, IReadOnlySet<string> Files);

    // Types without method bodies are listed in the PDB under this kind of custom debug information.
    private static readonly Guid TypeDocumentsKind = new("932E74BC-DBA9-4478-8D46-0F32A7BAB3D3");

    /// <summary>
    /// Maps each opcode to the kind of operand after it, which tells ReadBody how many bytes to
    /// skip. Keys are signed 16-bit values, so two-byte opcodes are negative: 0xFE01 is -511.
    /// </summary>
    private static readonly Dictionary<short, OperandType> Operands = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(op => op.Value, op => op.OperandType);

    private static readonly ImmutableHashSet<string> NoFiles = [];

    /// <summary>
    /// The readers are valid only while the constructor runs, since it disposes the files under
    /// them on leaving. Whatever needs metadata has to be turned into strings and sets before then.
    /// </summary>
    private readonly MetadataReader metadata;
    private readonly MetadataReader pdb;
    private readonly PEReader pe;
    private readonly string sourceRoot;
    /// <summary>
    /// Holds files found directly for a type; WrittenIn adds the fallback to outer types.
    /// </summary>
    private readonly Dictionary<TypeDefinitionHandle, HashSet<string>> typeFiles = [];

    /// <summary>
    /// Repeats within one member are merged, but the same target appears again for each other
    /// member or file that names it.
    /// </summary>
    public List<Name> Names { get; } = [];

    public List<Constant> Constants { get; } = [];

    /// <summary>The files each type is written in, by its simple name (several types may share one).</summary>
    public Dictionary<string, List<IReadOnlySet<string>>> Types { get; } = [];

    /// <summary>Reads an assembly whose sources lie under a folder; files are named relative to it, with '/'.</summary>
    public CompiledNames(string assemblyPath, string sourceRoot)
    {
        // The closing slash keeps a sibling folder out: "/repo/src/" is no prefix of
        // "/repo/srcOld/A.cs". It also leaves the relative names without a leading slash.
        this.sourceRoot = Path.GetFullPath(sourceRoot).Replace('\\', '/').TrimEnd('/') + "/";
        using var peFile = new PEReader(File.OpenRead(assemblyPath));
        // The PDB is expected beside the assembly under the same name; if it is missing, opening
        // it throws.
        using var pdbFile = MetadataReaderProvider.FromPortablePdbStream(File.OpenRead(Path.ChangeExtension(assemblyPath, ".pdb")));
        pe = peFile;
        metadata = pe.GetMetadataReader();
        pdb = pdbFile.GetMetadataReader();
        // Must come before ReadType: a type may name one that stands later in the table, and
        // WrittenIn needs that one's files already known.
        FindTypeFiles();
        foreach (var handle in metadata.TypeDefinitions) ReadType(handle);
    }

    // A source file under the root; generated ones (under obj/) are nobody's.
    private string? FileOf(DocumentHandle document)
    {
        // A method has no document when it has no sequence points or when they span several files.
        if (document.IsNil) return null;
        var path = pdb.GetString(pdb.GetDocument(document).Name).Replace('\\', '/');
        if (!path.StartsWith(sourceRoot, StringComparison.Ordinal)) return null;
        var file = path[sourceRoot.Length..];
        // The second test covers obj directly under the root, where the relative path has no slash
        // before it.
        return file.Contains("/obj/", StringComparison.Ordinal) || file.StartsWith("obj/", StringComparison.Ordinal) ? null : file;
    }

    private void FindTypeFiles()
    {
        // Method rows in the PDB run parallel to those in the assembly, so the same handle serves
        // both readers. Each method adds its file to its declaring type, which gathers the parts
        // of a partial type.
        foreach (var handle in metadata.MethodDefinitions)
            if (FileOf(pdb.GetMethodDebugInformation(handle).Document) is { } file)
                FilesOf(metadata.GetMethodDefinition(handle).GetDeclaringType()).Add(file);
        // Second source, for types such as interfaces and enums that may have no method body to
        // point at a file.
        foreach (var info in pdb.CustomDebugInformation)
        {
            var entry = pdb.GetCustomDebugInformation(info);
            if (entry.Parent.Kind != HandleKind.TypeDefinition || pdb.GetGuid(entry.Kind) != TypeDocumentsKind) continue;
            var blob = pdb.GetBlobReader(entry.Value);
            // The blob is a plain run of compressed document row numbers with no count in front,
            // so it is read until used up.
            while (blob.RemainingBytes > 0)
                if (FileOf(MetadataTokens.DocumentHandle(blob.ReadCompressedInteger())) is { } file)
                    FilesOf((TypeDefinitionHandle)entry.Parent).Add(file);
        }
    }

    /// <summary>
    /// Creates the set on first use, so it is for adding; lookups go through WrittenIn, which
    /// leaves the map unchanged.
    /// </summary>
    private HashSet<string> FilesOf(TypeDefinitionHandle type)
    {
        if (!typeFiles.TryGetValue(type, out var set)) typeFiles[type] = set = [];
        return set;
    }

    // A nested type (a closure, a state machine, a record's parts) is written where its outer type is, unless it
    // has methods of its own.
    private IReadOnlySet<string> WrittenIn(TypeDefinitionHandle type)
    {
        // Goes outwards from the type and takes the first one with files. The declaring type of a
        // top-level type is nil, which ends the walk.
        for (var at = type; !at.IsNil; at = metadata.GetTypeDefinition(at).GetDeclaringType())
            if (typeFiles.TryGetValue(at, out var set) && set.Count > 0) return set;
        return NoFiles;
    }

    /// <summary>
    /// Nested types carry no namespace of their own, so the name is built from the outermost type
    /// inwards, as in "Space.Outer.Inner". The arity mark of a generic type, as in "Box`1", stays
    /// in.
    /// </summary>
    private string NameOf(TypeDefinitionHandle type)
    {
        var definition = metadata.GetTypeDefinition(type);
        var name = metadata.GetString(definition.Name);
        var outer = definition.GetDeclaringType();
        if (!outer.IsNil) return NameOf(outer) + "." + name;
        var space = metadata.GetString(definition.Namespace);
        return space.Length == 0 ? name : space + "." + name;
    }

    /// <summary>
    /// Cuts the arity mark, so "Box" and "Box`1" fall under one key in Types.
    /// </summary>
    private static string SimpleName(string metadataName) => metadataName.Split('`')[0];

    private void ReadType(TypeDefinitionHandle handle)
    {
        var type = metadata.GetTypeDefinition(handle);
        var files = WrittenIn(handle);
        var simple = SimpleName(metadata.GetString(type.Name));
        // A type with no file under the root is not listed, and its declaration yields no names,
        // since the loop over its files below is empty.
        if (files.Count > 0)
        {
            if (!Types.TryGetValue(simple, out var list)) Types[simple] = list = [];
            list.Add(files);
        }

        var named = new Named();
        // An interface has no base type; AddType ignores the nil handle.
        AddType(type.BaseType, named);
        foreach (var i in type.GetInterfaceImplementations()) AddType(metadata.GetInterfaceImplementation(i).Interface, named);
        foreach (var f in type.GetFields())
        {
            var field = metadata.GetFieldDefinition(f);
            // Literal covers const fields and enum members. An enum's hidden value field is not
            // literal and stays out.
            if ((field.Attributes & FieldAttributes.Literal) != 0 && files.Count > 0) Constants.Add(new Constant(simple, metadata.GetString(field.Name), files));
            AddSignature(field.DecodeSignature(Collector.Instance, null), named);
        }
        // The property's own type is enough here: an indexer's parameters come in with its
        // accessors, which are read as methods below.
        foreach (var p in type.GetProperties()) AddSignature(metadata.GetPropertyDefinition(p).DecodeSignature(Collector.Instance, null).ReturnType, named);
        foreach (var e in type.GetEvents()) AddType(metadata.GetEventDefinition(e).Type, named);
        AddConstraints(type.GetGenericParameters(), named);
        AddAttributes(type.GetCustomAttributes(), named);
        // Metadata does not say which part of a partial type declares a base or a field, so each
        // of its files is given them all.
        foreach (var file in files) Note(file, NameOf(handle), named);

        foreach (var m in type.GetMethods())
        {
            var method = metadata.GetMethodDefinition(m);
            var inMethod = new Named();
            var signature = method.DecodeSignature(Collector.Instance, null);
            AddSignature(signature.ReturnType, inMethod);
            foreach (var parameter in signature.ParameterTypes) AddSignature(parameter, inMethod);
            AddAttributes(method.GetCustomAttributes(), inMethod);
            AddConstraints(method.GetGenericParameters(), inMethod);
            // An address of zero means no IL body, as for abstract methods.
            if (method.RelativeVirtualAddress != 0) ReadBody(pe.GetMethodBody(method.RelativeVirtualAddress), inMethod);
            var where = NameOf(handle) + "." + metadata.GetString(method.Name);
            // A method with no file of its own, such as an abstract one, counts for all files of
            // its type.
            if (FileOf(pdb.GetMethodDebugInformation(m).Document) is { } file) Note(file, where, inMethod);
            else foreach (var f in files) Note(f, where, inMethod);
        }
    }

    private void Note(string file, string where, Named named)
    {
        // A type that uses its own members names itself, so readers of Names have to expect
        // targets in the same file. A null assembly marks a target of this assembly; foreign
        // targets have an empty file set instead.
        foreach (var target in named.Ours) Names.Add(new Name(file, where, NameOf(target), WrittenIn(target), null));
        foreach (var (assembly, target) in named.Theirs) Names.Add(new Name(file, where, target, NoFiles, assembly));
    }

    private void AddConstraints(GenericParameterHandleCollection parameters, Named named)
    {
        foreach (var p in parameters)
        foreach (var c in metadata.GetGenericParameter(p).GetConstraints())
            AddType(metadata.GetGenericParameterConstraint(c).Type, named);
    }

    private void AddAttributes(CustomAttributeHandleCollection attributes, Named named)
    {
        // An attribute is recorded by the type that declares its constructor; its arguments are
        // not decoded.
        foreach (var a in attributes) AddMember(metadata.GetCustomAttribute(a).Constructor, named);
    }

    private void ReadBody(MethodBodyBlock body, Named named)
    {
        // Locals can mention types that no instruction names, so their signature is read as well.
        if (!body.LocalSignature.IsNil)
            foreach (var local in metadata.GetStandaloneSignature(body.LocalSignature).DecodeLocalSignature(Collector.Instance, null))
                AddSignature(local, named);
        var il = body.GetILReader();
        while (il.RemainingBytes > 0)
        {
            short code = il.ReadByte();
            // 0xFE announces a two-byte opcode. For FE 01 this gives 0xFE01, which as a short is
            // -511, the key in Operands; unchecked allows that wrap.
            if (code == 0xFE) code = unchecked((short)(0xFE00 | il.ReadByte()));
            // Each case must consume exactly its operand's size. One byte too many or too few and
            // operand bytes would be read as opcodes from there on.
            switch (Operands[code])
            {
                case OperandType.InlineNone:
                    break;
                case OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar:
                    il.Offset += 1;
                    break;
                case OperandType.InlineVar:
                    il.Offset += 2;
                    break;
                case OperandType.InlineI8 or OperandType.InlineR:
                    il.Offset += 8;
                    break;
                case OperandType.InlineSwitch:
                    // A switch holds a count and then that many 4-byte targets: with 3 targets, 4
                    // bytes are read and 12 skipped.
                    var targets = il.ReadInt32();
                    il.Offset += 4 * targets;
                    break;
                case OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineTok or OperandType.InlineType:
                    // These operands are 4-byte metadata tokens; reading the token also moves past
                    // it.
                    AddMember(MetadataTokens.EntityHandle(il.ReadInt32()), named);
                    break;
                default:
                    // The remaining kinds (long branches, 32-bit integers and floats, string and
                    // signature tokens) are all 4 bytes and give no name.
                    il.Offset += 4;
                    break;
            }
        }
    }

    /// <summary>
    /// Reduces a member to the type that declares it. The types in a called member's own signature
    /// are not followed, and handle kinds without a case are ignored.
    /// </summary>
    private void AddMember(EntityHandle handle, Named named)
    {
        switch (handle.Kind)
        {
            case HandleKind.TypeDefinition or HandleKind.TypeSpecification or HandleKind.TypeReference:
                AddType(handle, named);
                break;
            case HandleKind.MethodDefinition:
                named.Ours.Add(metadata.GetMethodDefinition((MethodDefinitionHandle)handle).GetDeclaringType());
                break;
            case HandleKind.FieldDefinition:
                named.Ours.Add(metadata.GetFieldDefinition((FieldDefinitionHandle)handle).GetDeclaringType());
                break;
            case HandleKind.MemberReference:
                // The parent may itself be a foreign type, a constructed generic type or a method,
                // hence the recursion.
                AddMember(metadata.GetMemberReference((MemberReferenceHandle)handle).Parent, named);
                break;
            case HandleKind.MethodSpecification:
                // A call such as Get<Foo>() names both the type that declares Get and Foo.
                var instantiation = metadata.GetMethodSpecification((MethodSpecificationHandle)handle);
                AddMember(instantiation.Method, named);
                foreach (var argument in instantiation.DecodeSignature(Collector.Instance, null)) AddSignature(argument, named);
                break;
        }
    }

    private void AddType(EntityHandle handle, Named named)
    {
        if (handle.IsNil) return;
        switch (handle.Kind)
        {
            case HandleKind.TypeDefinition:
                named.Ours.Add((TypeDefinitionHandle)handle);
                break;
            case HandleKind.TypeReference:
                // Null when the reference's scope is neither an assembly nor an outer type; such a
                // reference is left out.
                if (Collector.AssemblyOf(metadata, (TypeReferenceHandle)handle) is { } theirs) named.Theirs.Add(theirs);
                break;
            case HandleKind.TypeSpecification:
                // A constructed type such as List<Foo> is decoded into its parts, so List and Foo
                // are both added.
                AddSignature(metadata.GetTypeSpecification((TypeSpecificationHandle)handle).DecodeSignature(Collector.Instance, null), named);
                break;
        }
    }

    private static void AddSignature(ImmutableArray<Collector.Type> types, Named named)
    {
        foreach (var type in types)
            if (type.Ours is { } ours) named.Ours.Add(ours);
            else if (type.Theirs is { } theirs) named.Theirs.Add(theirs);
    }

    /// <summary>
    /// Collects what one declaration or method names. As sets, they turn ten uses of a type in a
    /// method into one Name per file.
    /// </summary>
    private sealed class Named
    {
        public readonly HashSet<TypeDefinitionHandle> Ours = [];
        public readonly HashSet<(string Assembly, string Type)> Theirs = [];
    }

    /// The types a signature names.
    private sealed class Collector : ISignatureTypeProvider<ImmutableArray<Collector.Type>, object?>
    {
        /// <summary>
        /// One of the two is set: a handle for a type of the read assembly, or assembly and full
        /// name for a foreign one.
        /// </summary>
        public readonly record struct Type(TypeDefinitionHandle? Ours, (string Assembly, string Type)? Theirs);

        public static readonly Collector Instance = new();
        /// <summary>
        /// An empty array, not a default one: the spreads below would throw on a default
        /// ImmutableArray.
        /// </summary>
        private static readonly ImmutableArray<Type> None = [];

        /// The assembly a reference resolves to and the type's full name; nested references go through their outer one.
        public static (string Assembly, string Type)? AssemblyOf(MetadataReader reader, TypeReferenceHandle handle)
        {
            var reference = reader.GetTypeReference(handle);
            // Used for top-level references; a nested one has its name built from the outer type
            // below.
            var name = reader.GetString(reference.Namespace) + "." + reader.GetString(reference.Name);
            // A nested reference has its outer type as scope, so the recursion climbs until it
            // meets the assembly. Inner in Space.Outer becomes "Space.Outer+Inner", with a plus
            // where NameOf uses a dot.
            return reference.ResolutionScope.Kind switch
            {
                HandleKind.AssemblyReference => (reader.GetString(reader.GetAssemblyReference((AssemblyReferenceHandle)reference.ResolutionScope).Name), name),
                HandleKind.TypeReference => AssemblyOf(reader, (TypeReferenceHandle)reference.ResolutionScope) is { } outer ? (outer.Assembly, outer.Type + "+" + reader.GetString(reference.Name)) : null,
                _ => null,
            };
        }

        /// <summary>
        /// Arrays, references and pointers add no name: Foo[] counts as Foo.
        /// </summary>
        public ImmutableArray<Type> GetArrayType(ImmutableArray<Type> element, ArrayShape shape) => element;
        public ImmutableArray<Type> GetByReferenceType(ImmutableArray<Type> element) => element;
        public ImmutableArray<Type> GetFunctionPointerType(MethodSignature<ImmutableArray<Type>> signature) =>
            [.. signature.ParameterTypes.SelectMany(p => p), .. signature.ReturnType];
        /// <summary>
        /// Dictionary&lt;string, Foo[]&gt; gives Dictionary and Foo; string is a primitive in
        /// signatures and gives nothing.
        /// </summary>
        public ImmutableArray<Type> GetGenericInstantiation(ImmutableArray<Type> generic, ImmutableArray<ImmutableArray<Type>> arguments) =>
            [.. generic, .. arguments.SelectMany(a => a)];
        /// <summary>
        /// A type parameter names no type here; its constraints are read by AddConstraints.
        /// </summary>
        public ImmutableArray<Type> GetGenericMethodParameter(object? context, int index) => None;
        public ImmutableArray<Type> GetGenericTypeParameter(object? context, int index) => None;
        /// <summary>
        /// The modifier type is dropped, so the marker on an init accessor does not count as a
        /// name.
        /// </summary>
        public ImmutableArray<Type> GetModifiedType(ImmutableArray<Type> modifier, ImmutableArray<Type> unmodified, bool isRequired) => unmodified;
        public ImmutableArray<Type> GetPinnedType(ImmutableArray<Type> element) => element;
        public ImmutableArray<Type> GetPointerType(ImmutableArray<Type> element) => element;
        public ImmutableArray<Type> GetPrimitiveType(PrimitiveTypeCode typeCode) => None;
        public ImmutableArray<Type> GetSZArrayType(ImmutableArray<Type> element) => element;
        public ImmutableArray<Type> GetTypeFromDefinition(MetadataReader reader, TypeDefinitionHandle handle, byte rawTypeKind) => [new(handle, null)];
        public ImmutableArray<Type> GetTypeFromReference(MetadataReader reader, TypeReferenceHandle handle, byte rawTypeKind) =>
            AssemblyOf(reader, handle) is { } theirs ? [new(null, theirs)] : None;
        /// <summary>
        /// Decodes the nested signature with this same provider, so its types are flattened in the
        /// same way.
        /// </summary>
        public ImmutableArray<Type> GetTypeFromSpecification(MetadataReader reader, object? context, TypeSpecificationHandle handle, byte rawTypeKind) =>
            reader.GetTypeSpecification(handle).DecodeSignature(this, context);
    }
}
