# Shared by play.sh and tools.sh.
root="$(cd "$(dirname "${BASH_SOURCE[0]}")/.." && pwd)"
export DOTNET_CLI_TELEMETRY_OPTOUT=1 DOTNET_NOLOGO=1

# True when a source file was written, or a source folder gained or lost a file, after the stamp $1 was made.
changed_since() {
    [ ! -e "$1" ] ||
        [ -n "$(find "$root/src" "$root/Directory.Build.props" \( -name bin -o -name obj \) -prune -o -newer "$1" -print -quit)" ]
}

# build_and_become PROJECT [ARGUMENTS]: the program takes over this process, so that signals reach it.
build_and_become() {
    local project="$root/src/$1" name="Forecourt.$1" log
    local output="$project/bin/Release/net10.0"
    shift

    if ! command -v dotnet > /dev/null; then
        echo "Forecourt is built with the .NET 10 SDK, and 'dotnet' was not found." >&2
        exit 1
    fi

    if changed_since "$output/.built"; then
        mkdir -p "$output"
        touch "$output/.building"
        if ! log="$(dotnet build "$project" -v quiet -nologo -clp:NoSummary 2>&1)"; then
            echo "$log" >&2
            exit 1
        fi
        mv "$output/.building" "$output/.built"
    fi

    exec dotnet "$output/$name.dll" "$@"
}
