#!/usr/bin/env bash
# Makes the builds that players download: the game with its own .NET runtime and native libraries, one folder and
# one archive a system, under artifacts/package. Run by ./dev package [SYSTEM...]; with none named, makes them all.
set -eo pipefail
cd "$(dirname "$0")/../.."
. tools/scripts/common.sh

SYSTEMS=(linux-x64 linux-arm64 win-x64 osx-x64 osx-arm64)
OUT=artifacts/package
# Kept apart from the everyday build, so that packaging never rebuilds what ./play and ./test run.
BUILD="$PWD/$OUT/build"

# The native libraries that every build of a system must hold beside its program.
natives_of() {
    case "$1" in
    linux-*) echo libSDL3.so libSkiaSharp.so ;;
    win-*) echo SDL3.dll libSkiaSharp.dll ;;
    osx-*) echo libSDL3.dylib libSkiaSharp.dylib ;;
    esac
}

program_of() { case "$1" in win-*) echo Varkent.exe ;; *) echo Varkent ;; esac; }
archive_of() { case "$1" in win-*) echo "varkent-$1.zip" ;; *) echo "varkent-$1.tar.gz" ;; esac; }

usage() {
    say "Usage: ./dev package [SYSTEM...], where SYSTEM is one of ${SYSTEMS[*]}; with none, all of them."
    exit 2
}

# Publishes one system's build into its folder, checks that nothing it needs is missing, and archives it.
package() {
    local system=$1 folder="$OUT/varkent-$1" program file output
    program=$(program_of "$system")
    local archive="$OUT/$(archive_of "$system")"
    if [ -f "$folder/$program" ] && [ "$archive" -nt "$0" ] && newer_than_sources "$archive"; then
        say "varkent-$system is up to date."
        return 0
    fi
    say "Packaging varkent-$system..."
    # One file holds the program, its libraries and the runtime; the native libraries sit beside it, where the
    # runtime looks for them. The debugging symbols go inside, so that crash reports keep their line numbers.
    local properties=(-p:SelfContained=true -p:PublishSingleFile=true -p:DebugType=embedded
        -p:DisableTransitiveFrameworkReferenceDownloads=true -p:ArtifactsPath="$BUILD")
    # A system whose runtime can't be fetched is left out, and the others are still made.
    if ! output=$(dotnet restore src/Varkent.Desktop -r "$system" "${properties[@]}" -v quiet 2>&1); then
        say "$output"
        say "Left out varkent-$system: the .NET runtime for $system could not be fetched."
        return 1
    fi
    rm -rf "$folder" "$archive"
    output=$(dotnet publish src/Varkent.Desktop -c Release -r "$system" --no-restore "${properties[@]}" \
        -o "$folder" -v quiet -nodeReuse:false 2>&1) || { say "$output"; exit 1; }
    # Run in a test of its caller, so errors are caught by hand rather than by set -e.
    mv "$folder/Varkent.Desktop${program#Varkent}" "$folder/$program" 2>/dev/null
    rm -f "$folder"/*.pdb
    for file in "$program" $(natives_of "$system"); do
        [ -f "$folder/$file" ] || { say "varkent-$system lacks $file."; exit 1; }
    done
    chmod 755 "$folder/$program"
    # The fonts travel inside the program; their licences go beside it.
    mkdir -p "$folder/licences"
    cp src/Varkent.Content/Fonts/LICENSE-*.txt "$folder/licences/"
    if [ "${archive##*.}" = zip ]; then
        (cd "$OUT" && zip -qr9 "$(basename "$archive")" "varkent-$system") || exit 1
    else
        tar -C "$OUT" --owner=0 --group=0 --numeric-owner -czf "$archive" "varkent-$system" || exit 1
    fi
    say "varkent-$system: $(du -sh "$folder" | cut -f1) in the folder, $(du -h "$archive" | cut -f1) archived."
}

chosen=("$@")
[ ${#chosen[@]} -gt 0 ] || chosen=("${SYSTEMS[@]}")
for system in "${chosen[@]}"; do
    [[ " ${SYSTEMS[*]} " == *" $system "* ]] || usage
done
need_dotnet
[[ " ${chosen[*]} " != *" win-"* ]] || need_packages zip
mkdir -p "$OUT"
status=0
for system in "${chosen[@]}"; do
    package "$system" || status=1
done
exit $status
