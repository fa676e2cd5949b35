# Part of test.sh: play drawn, as the window would, and check the content. These run on the off-screen renderer beside the unit
# tests, and are collected after them.
drawn="$scratch/drawn"
gallery_shards="${GALLERY_SHARDS:-3}"

# in_background NAME COMMAND...: starts the command, keeping its output, exit code and time under NAME.
in_background() {
    local name="$1"
    shift
    (
        start=$SECONDS
        "$@" > "$drawn/$name.log" 2>&1 &
        echo $! > "$drawn/$name.player"
        wait $!
        echo $? 2> /dev/null > "$drawn/$name.code"
        echo $((SECONDS - start)) 2> /dev/null > "$drawn/$name.time"
    ) &
    echo $! > "$drawn/$name.pid"
}

# collect LABEL NAME: waits for the job and counts its result like check, with the time it ran.
collect() {
    local label="$1" name="$2"
    wait "$(cat "$drawn/$name.pid")"
    rm "$drawn/$name.player"
    if [ "$(cat "$drawn/$name.code" 2> /dev/null)" = 0 ]; then
        passed=$((passed + 1))
        echo "ok    $label ($(cat "$drawn/$name.time") s)"
    else
        failed=$((failed + 1))
        echo "FAIL  $label"
        sed 's/^/      /' "$drawn/$name.log"
    fi
}

# The content's checks, in five processes: the spraying's (in three shares of the models) and the screens' take most of the time.
content_parts=('^SprayCheckA$' '^SprayCheckB$' '^SprayCheckC$' '^ScreensCheck$' '^(?!(SprayCheck[ABC]|ScreensCheck)$)')

# Each shard writes its share of the pictures; a shot that hangs ends its shard with its name.
gallery_shard() {
    exec ./tools.sh gallery "$drawn/gallery" "--shard=$1/$gallery_shards"
}

start_drawn_tests() {
    local shard part
    mkdir -p "$drawn/gallery"
    # The tools are built once here, and not by each job at the same time.
    ./tools.sh --help > /dev/null || return 1
    for shard in $(seq "$gallery_shards"); do
        in_background "gallery-$shard" gallery_shard "$shard"
    done
    in_background road ./tools.sh play --draw --draw-garage-only --seed 2
    in_background monkey ./tools.sh monkey --draw --seed 3 --minutes 2
    for part in "${!content_parts[@]}"; do
        in_background "content-$part" ./tools.sh check "${content_parts[$part]}"
    done
}

collect_drawn_tests() {
    local shard part
    for shard in $(seq "$gallery_shards"); do
        collect "the gallery, part $shard of $gallery_shards, no shot stuck for a minute" "gallery-$shard"
    done
    collect "the main road, drawn, to its first refit (seed 2)" road
    collect "two minutes of a new and of a late game, drawn, for the monkey (seed 3)" monkey
    for part in "${!content_parts[@]}"; do
        collect "the content, part $((part + 1)) of ${#content_parts[@]}" "content-$part"
    done
}

# For an early end: a job left behind would go on drawing into a folder that is gone.
stop_drawn_tests() {
    local player
    for player in "$drawn"/*.player; do
        [ -e "$player" ] && kill "$(cat "$player")" 2> /dev/null
    done
    return 0
}
